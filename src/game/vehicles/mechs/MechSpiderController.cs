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

        var rotation = MainRigidbody.Rotation;
        rotation = Calc.Slerp(rotation, Quaternion.FromTo(up, clings ? ground.Normal : Vector3.Up) * rotation,
            ClingRate * Time.Step);
        float turn = Transform.SideOfView(CameraManager.Instance.KelvoCamera.Transform) * TurnRate * Time.Step;
        MainRigidbody.Rotation = rotation * Quaternion.Euler(0, turn, 0);
    }
}
