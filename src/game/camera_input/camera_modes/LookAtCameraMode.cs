/*
 * Turns the view in place by a countdown. The three-argument LookAt records the start and goal and
 * sets the time, which PostUpdate then spends while it rotates the view. FixedStepUpdate starts a
 * new 0.1 second turn each physics step, aimed one metre above the target's position.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>Stays where it is put and turns smoothly after its target, as cutscenes want.</summary>
public sealed class LookAtCameraMode : CameraMode
{
    /// <summary>Metres ahead that the camera is taken to look at when nothing is there.</summary>
    const float SkyDistance = 100;

    Vector3 newTarget;
    Vector3 oldTarget;
    Quaternion oldRot;
    Quaternion newRot;
    float targetTimeoutMax;

    /// <summary>Seconds left of the turn; below 0 the camera is idle.</summary>
    float targetTimeout;

    public override Modes.Type Type => Modes.Type.LookAt;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
        (targetTimeoutMax, targetTimeout) = (1, -1);
    }

    public override void OnActivate()
    {
        // Puts the look point on what the view already faces, so activation itself does not turn
        // the camera.
        targetDistance = Casts.Ray(View.Position, View.Forward, out var hit, triggers: false) ? hit.Distance : SkyDistance;
        cameraTarget = View.Position + View.Forward * targetDistance;
    }

    public void LookAt(Vector3 point, float timeout) => LookAt(View.Position, point, timeout);

    public void LookFrom(Vector3 from, float timeout) => LookAt(from, cameraTarget, timeout);

    /// <summary>
    /// The from point only shapes the goal rotation; the camera is not moved there.
    /// </summary>
    public void LookAt(Vector3 from, Vector3 point, float timeout)
    {
        (oldTarget, oldRot) = (cameraTarget, View.Rotation);
        (newTarget, newRot) = (point, Quaternion.Look(point - from));
        // A negative time would read as idle, whereas 0 still gets one update.
        targetTimeoutMax = targetTimeout = Math.Max(timeout, 0);
    }

    public override void FixedStepUpdate() => LookAt(TargetPosition + Vector3.Up, 0.1f);

    public override void PostUpdate()
    {
        KelvoCamera.fieldOfView = config.GetFloat("FOV");
        if (targetTimeout < 0)
            return;

        targetTimeout -= Time.Delta;
        if (config.GetBool("InterpolateTarget"))
        {
            cameraTarget = Calc.Lerp(oldTarget, newTarget, 2 * Time.Delta);
            View.LookAt(cameraTarget);
        }
        else
        {
            // With 0.08 of 0.1 seconds left, t is 0.2; a zero length gives 1 instead of dividing
            // by zero.
            float t = targetTimeoutMax > 0 ? 1 - targetTimeout / targetTimeoutMax : 1;
            View.Rotation = Calc.Slerp(View.Rotation, Calc.Slerp(oldRot, newRot, Interpolation.LerpS(0, 1, t)), Time.Delta);
        }
    }
}
