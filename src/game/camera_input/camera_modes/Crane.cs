namespace Game.CameraInput.CameraModes;

/// <summary>Keeps a hero with his back to a wall in view: the camera climbs the wall and tilts down over him.</summary>
sealed class Crane
{
    /// <summary>
    /// Metres of room behind the hero at which the climb begins, and at which it is complete. A wall a metre behind him
    /// already brings the camera to his head, where, level with it, his head and shoulders would fill the picture's foot.
    /// </summary>
    const float RoomToStart = 1.4f, RoomAtTop = 0.5f;

    /// <summary>In metres.</summary>
    const float Height = 1;

    /// <summary>The rise of the view's direction at which a player who looks up has wholly got their way.</summary>
    const float OverridingRise = 0.15f;

    /// <summary>
    /// How far below the middle of the picture the head may be, as a share of the field of view: low enough to show
    /// what is ahead of him, high enough that his head and shoulders are in the picture however close the camera is.
    /// </summary>
    const float LowestHead = 0.22f;

    /// <summary>Seconds. It comes down fast, since that is mostly for aiming.</summary>
    const float RiseTime = 0.3f, DropTime = 0.06f;

    /// <summary>
    /// Degrees added to the field of view at the top of the climb, since the camera is then too close to show his head and
    /// shoulders and what is round him through the usual one.
    /// </summary>
    const float Widening = 15;

    /// <summary>Seconds in which the tilt follows what the climb calls for.</summary>
    const float TiltTime = 0.15f;

    /// <summary>The share of the climb over which the tilt comes in.</summary>
    const float TiltFadeIn = 0.1f;

    /// <summary>
    /// Metres across between the lens and his head within which the camera is pressed to the wall right behind his head,
    /// and beyond which it is clear of it again. Raised there, it would look straight down on the top of his head; so it
    /// stays level, and he is not drawn, as his head would fill the picture.
    /// </summary>
    const float PressedWithin = 0.2f, ClearBeyond = 0.3f;

    float raised, velocity;

    /// <summary>Radians, and radians a second.</summary>
    float tilt, tiltVelocity;

    /// <summary>The camera is pressed to the wall at the back of his head, and he is not to be drawn.</summary>
    public bool IsPressed { get; private set; }

    public void Reset()
    {
        raised = velocity = tilt = tiltVelocity = 0;
        IsPressed = false;
    }

    public Vector3 Untilted(Vector3 forward) => Pitched(forward, tilt);

    /// <summary>Adds the climb to the pose that the mode has just written.</summary>
    public void Lift(MultiCamera camera, Vector3 head, float room)
    {
        var view = camera.Transform;
        float across = (head - view.Position).Flat.Length();
        IsPressed = float.IsFinite(room) && across < (IsPressed ? ClearBeyond : PressedWithin);
        float wanted = IsPressed ? 0
            : Calc.InverseLerp(RoomToStart, RoomAtTop, room) * Calc.InverseLerp(OverridingRise, 0, view.Forward.Y);
        raised = Calc.SmoothDamp(raised, wanted, ref velocity, wanted > raised ? RiseTime : DropTime, Time.Delta);
        float called = 0;
        if (raised >= 0.001f)
        {
            camera.fieldOfView += Widening * raised;
            view.Position = CameraCollision.Instance.Reach(view.Position, view.Position + Vector3.Up * (Height * raised));

            // All the tilt that the climb so far calls for, so that the head stays in the picture on the way up; only the
            // very start of the climb fades it in.
            called = IsPressed ? 0 : Calc.Clamp01(raised / TiltFadeIn) * Math.Max(
                HeadBelow(view, head) - float.DegreesToRadians(camera.fieldOfView * LowestHead), 0);
        }

        // A post that comes between him and the camera calls for a steep tilt at once, which would be a snap.
        tilt = Calc.SmoothDamp(tilt, called, ref tiltVelocity, called > tilt ? TiltTime : DropTime, Time.Delta);
        if (tilt > 0.0001f)
            view.Forward = Pitched(view.Forward, -tilt);
    }

    /// <summary>
    /// Radians by which the head is below the middle of the picture, in the plane through which the tilt turns the view;
    /// close up he is off to a side, so that his bearing alone would tell too little.
    /// </summary>
    static float HeadBelow(Transform view, Vector3 head)
    {
        var away = head - view.Position;
        return -MathF.Atan2(Vector3.Dot(away, view.Up), Vector3.Dot(away, view.Forward));
    }

    static Vector3 Pitched(Vector3 direction, float radians) =>
        radians == 0 ? direction : CameraMath.ToCartesian(CameraMath.Yaw(direction), CameraMath.Elevation(direction) + radians);
}
