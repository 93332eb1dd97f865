namespace Game.CameraInput.CameraModes;

/// <summary>Circles the dead hero from above.</summary>
public sealed class DeadCameraMode : CameraMode
{
    /// <summary>Steepest look down, in degrees, that the circling takes to see past a wall beside the body.</summary>
    const float SteepestPitch = 85;

    /// <summary>Degrees a second at which the look down follows the room that the circling finds.</summary>
    const float PitchSpeed = 60;

    /// <summary>Share of the configured distance below which the body would fill the picture.</summary>
    const float ClearShare = 0.8f;

    /// <summary>Degrees, positive looking down; eased from the configured angle towards what the room allows.</summary>
    float pitch;

    public override Modes.Type Type => Modes.Type.Dead;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        rotX = CameraMath.Yaw(View.Forward);
        // The blend into this mode hides a start that is already steeper.
        pitch = config.GetBool("Collision") ? ClearPitch() : config.GetFloat("Angle");
    }

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");

        // "RotationSpeed" is in radians a second.
        rotX = CameraMath.Yaw(View.Forward) + config.GetFloat("RotationSpeed") * Time.Delta;
        bool collide = config.GetBool("Collision");
        float wanted = collide ? ClearPitch() : config.GetFloat("Angle");
        pitch += Math.Clamp(wanted - pitch, -PitchSpeed * Time.Delta, PitchSpeed * Time.Delta);
        rotY = CameraMath.ElevationOf(pitch);
        if (collide)
        {
            collision.ProcessCollision(
                cameraTarget, GetTargetHeadPos(), View.Forward, config.GetFloat("Distance"), out _, out float free);
            ApproachDistance(free);
        }

        View.Forward = Direction;
        cameraTarget = TargetPosition + ViewOffset();
        View.Position = collide ? PositionBehind(Direction) : cameraTarget - Direction * targetDistance;
    }

    /// <summary>
    /// The configured look down where the circling has room for its distance; beside a wall, where that would bring the
    /// camera down onto the body, the first steeper one that looks over the wall instead, up to nearly straight down.
    /// </summary>
    float ClearPitch()
    {
        float angle = config.GetFloat("Angle"), room = config.GetFloat("Distance") * ClearShare;
        for (float tried = angle; tried < SteepestPitch; tried += 5)
        {
            if (collision.RoomAlong(cameraTarget, -CameraMath.ToCartesian(rotX, CameraMath.ElevationOf(tried)), room) >= room)
                return tried;
        }

        return SteepestPitch;
    }
}
