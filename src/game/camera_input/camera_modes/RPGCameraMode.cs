/*
 * Drags the look point after the target once the target leaves an elliptical dead zone that turns
 * with the view; physics steps run the collision pass separately.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>Follows its target from above, and fades what stands in between.</summary>
public sealed class RPGCameraMode : OverviewCameraMode
{
    Vector3 springVelocity;

    public override Modes.Type Type => Modes.Type.RPG;

    public override void FixedStepUpdate() =>
        collision.ProcessCollision(cameraTarget, GetTargetHeadPos(), View.Forward, targetDistance, out _, out _);

    protected override void MoveLookPoint()
    {
        var zone = config.GetVector2("DeadZone");
        var away = TargetPosition + ViewOffset() - cameraTarget;
        var (sin, cos) = MathF.SinCos(CameraMath.Yaw(away) - rotX);
        // Only the part of the offset beyond the zone's radius counts: 5 metres away with a radius
        // of 2 moves the goal 3.
        var goal = cameraTarget + away - away.ClampLength(new Vector2(zone.X * sin, zone.Y * cos).Length());
        cameraTarget = Calc.SmoothDamp(cameraTarget, goal, ref springVelocity, config.GetFloat("Spring"), Time.Delta);
    }
}
