namespace Engine.Navigation;

/// <summary>A box that cuts a hole in the walkable mesh wherever it stands.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>Metres by which the hole is wider than the box, and by which the box may move before it is cut anew.</summary>
    const float Margin = 0.5f;

    /// <summary>Metres below the box at which a floor is still in its way.</summary>
    const float Overhang = 1.5f;

    internal static readonly List<NavObstacle> Active = [];

    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    Vector3 carvedCentre, carvedHalf;
    Quaternion carvedRotation;

    internal Bounds CarvedExtent { get; private set; }

    protected override void OnEnable()
    {
        Active.Add(this);
        Carve();
    }

    protected override void OnDisable()
    {
        Active.Remove(this);
        NavSurface.Invalidate(CarvedExtent);
    }

    /// <summary>Holes follow their boxes only when somebody asks the way, so a moving box costs nothing by itself.</summary>
    internal static void CatchUp()
    {
        foreach (var obstacle in Active)
        {
            if (!obstacle.HasMoved())
                continue;

            NavSurface.Invalidate(obstacle.CarvedExtent);
            obstacle.Carve();
        }
    }

    internal bool Covers(Vector3 floor) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(carvedRotation.Inverted * (floor - carvedCentre)), carvedHalf);

    Vector3 Half => Size * Transform.WorldScale / 2 + new Vector3(Margin, Overhang, Margin);

    bool HasMoved() => Half != carvedHalf
        || Vector3.Distance(Transform.TransformPoint(Centre), carvedCentre) > Margin
        || Calc.Angle(Transform.Rotation, carvedRotation) > 10;

    void Carve()
    {
        (carvedCentre, carvedRotation, carvedHalf) = (Transform.TransformPoint(Centre), Transform.Rotation, Half);
        CarvedExtent = new Bounds(-carvedHalf, carvedHalf).Transformed(Calc.Compose(carvedCentre, carvedRotation, Vector3.One));
        NavSurface.Invalidate(CarvedExtent);
    }
}
