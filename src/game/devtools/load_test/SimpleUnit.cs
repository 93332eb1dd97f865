namespace Game.Devtools.LoadTest;

/// <summary>A thing that drifts in a straight line, with no frame callback of its own.</summary>
public sealed class SimpleUnit : Component
{
    /// <summary>Metres a second.</summary>
    const float TopSpeed = 10;

    public UpdateContainer m_Container = null!;
    public Vector3 velocity;
    public bool UpdateMe = true;

    Transform m_Transfrom = null!;

    public void DoUpdate(float deltaTime, float val) => m_Transfrom.Position += velocity * (val * deltaTime);

    protected override void OnCreate()
    {
        m_Transfrom = Transform;
        velocity = Rng.InsideUnitSphere * TopSpeed;
        m_Container.Add(this);
    }

    protected override void OnEnable() => UpdateMe = true;

    protected override void OnDisable() => UpdateMe = false;

    protected override void OnDestroy() => m_Container.Remove(this);
}
