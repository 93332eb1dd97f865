namespace Game.Vehicles.Mechs;

/// <summary>The many-legged walker, which clings to slopes and faces where the camera looks.</summary>
public sealed class MechSpiderController : MechController
{
    const float RayDistance = 2;
    const float ClingRate = 5;

    public LayerMask GroundMask;

    /// <summary>Degrees a second with the camera at right angles.</summary>
    public float TurnRate = 180;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;

        var up = Transform.Up;
        bool clings = Casts.Ray(Transform.Position + up * 0.5f, -up, out var ground, RayDistance, GroundMask, triggers: false);
        if (clings)
            MainRigidbody.AddForce(-Calc.ProjectOnPlane(PhysicsWorld.Gravity, ground.Normal), ForceKind.Acceleration);

        // The lean is held against the solver while piloted, so it may be written; the turn is a spin, which walls can stop.
        var rotation = MainRigidbody.Rotation;
        var lean = Quaternion.FromTo(up, clings ? ground.Normal : Vector3.Up);
        if (lean != Quaternion.Identity)
            MainRigidbody.Rotation = Calc.Slerp(rotation, lean * rotation, ClingRate * Time.Step);
        animationController.Steering = Transform.SideOfView(CameraManager.Instance.KelvoCamera.Transform) * TurnRate;
    }
}
