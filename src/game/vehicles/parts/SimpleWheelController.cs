namespace Game.Vehicles.Parts;

/// <summary>Keeps a wheel's model on the wheel, and lets an airborne wheel reach a little further for the ground.</summary>
public sealed class SimpleWheelController : Component
{
    const float MaxGrowth = 1.4f;

    public Wheel Wheel = null!;
    public Transform WheelModel = null!;

    /// <summary>The end of a two-wheeler's fork, under which the model stays.</summary>
    public Transform? WheelPoint;

    public bool IsBikeWheel;

    SlowUpdateProc slowUpdate = null!;
    float startWheelRadius;

    protected override void OnCreate()
    {
        Wheel ??= Require<Wheel>();
        WheelModel ??= Transform.Child(0);
        startWheelRadius = Wheel.Radius;
        slowUpdate = new(ResizeWheel, 0.1f);
    }

    protected override void OnPhysicsStep() => slowUpdate.ProceedOnFixedUpdate();

    protected override void OnFrame()
    {
        Wheel.GetWorldPose(out var position, out var rotation);
        if (IsBikeWheel && WheelPoint != null)
            position = WheelPoint.Position with { Y = position.Y };
        WheelModel.SetPose(position, rotation);
    }

    public void ResetWheelCollider()
    {
        if (startWheelRadius > 0)
            Wheel.Radius = startWheelRadius;
    }

    void ResizeWheel()
    {
        if (Wheel.IsGrounded)
            Wheel.Radius = Math.Max(Wheel.Radius - 2 * Time.Step, startWheelRadius);
        else if (Wheel.Radius < startWheelRadius * MaxGrowth)
            Wheel.Radius += Time.Step;
    }
}
