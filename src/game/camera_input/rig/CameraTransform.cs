namespace Game.CameraInput.Rig;

/// <summary>
/// The pose shown during a change of mode. It chases the new mode's pose ever more tightly until it lands on it.
/// </summary>
struct CameraTransform(MultiCamera start)
{
    const float FovSmoothTime = 0.05f;
    const float Tolerance = 0.001f;

    Vector3 pos = start.Transform.Position;
    Quaternion rot = start.Transform.Rotation;
    float fov = start.fieldOfView;
    Vector3 posVel;
    Vector3 rotVel;
    float fovVel;
    float timeout;

    /// <summary>Overrides the pose that the mode has just written. False once the two are the same.</summary>
    public bool Interpolate(MultiCamera camera, float speed, float timeMax)
    {
        float smoothTime = speed * (1 - Calc.Clamp01(timeout / timeMax));
        var goal = camera.Transform;
        pos = Calc.SmoothDamp(pos, goal.Position, ref posVel, smoothTime, Time.Delta);
        TurnTowards(goal.EulerAngles, smoothTime);
        fov = Calc.SmoothDamp(fov, camera.fieldOfView, ref fovVel, FovSmoothTime, Time.Delta);
        timeout += Time.Delta;

        bool arrived = Vector3.DistanceSquared(pos, goal.Position) < Tolerance
            && Math.Abs(Quaternion.Dot(rot, goal.Rotation)) > 0.999999f
            && Math.Abs(fov - camera.fieldOfView) < Tolerance;

        goal.SetPose(pos, rot);
        camera.fieldOfView = fov;
        return !arrived;
    }

    void TurnTowards(Vector3 goal, float smoothTime)
    {
        var from = rot.EulerAngles;
        var angles = new Vector3(
            DampAngle(from.X, goal.X, ref rotVel.X, smoothTime),
            DampAngle(from.Y, goal.Y, ref rotVel.Y, smoothTime),
            DampAngle(from.Z, goal.Z, ref rotVel.Z, smoothTime));
        if (angles.AllFinite)
            rot = Quaternion.Euler(angles);
        CameraMath.CorrectRotationUp(ref rot);
    }

    static float DampAngle(float from, float to, ref float velocity, float smoothTime) =>
        Calc.SmoothDamp(from, from + Calc.DeltaAngle(from, to), ref velocity, smoothTime, Time.Delta);
}
