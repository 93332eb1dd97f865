namespace Game.CameraInput.CameraModes;

/// <summary>Circles the dead hero from above.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override Modes.Type Type => Modes.Type.Dead;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        rotX = CameraMath.Yaw(View.Forward);
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");

        // "RotationSpeed" is in radians a second.
        rotX = CameraMath.Yaw(View.Forward) + config.GetFloat("RotationSpeed") * Time.Delta;
        rotY = CameraMath.ElevationOf(config.GetFloat("Angle"));
        if (config.GetBool("Collision"))
        {
            collision.ProcessCollision(
                cameraTarget, GetTargetHeadPos(), View.Forward, config.GetFloat("Distance"), out _, out float free);
            ApproachDistance(free);
        }

        View.Forward = Direction;
        cameraTarget = TargetPosition + ViewOffset();
        View.Position = config.GetBool("Collision") ? PositionBehind(Direction) : cameraTarget - Direction * targetDistance;
    }
}
