namespace Game.CameraInput.CameraModes;

/// <summary>
/// Keeps a hero with his back to a wall in view: the camera climbs the wall and looks over his head, tilting only a little
/// down, so that the player still sees the room ahead. Where the lens would sit in his head, he is not drawn instead.
/// </summary>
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
    /// Degrees that the climb tilts the view down, at most, beyond where the player looks: he must still see where he goes.
    /// Where that would not show his head, the camera climbs no higher than the height from which it would.
    /// </summary>
    const float MostTilt = 15;

    /// <summary>
    /// Metres between the lens and his head within which his head would fill the picture, so that he is not drawn, and
    /// beyond which he is drawn again. Meanwhile the view does not tilt: the player looks from about where his eyes are.
    /// </summary>
    const float HideWithin = 0.6f, ShowBeyond = 0.65f;

    /// <summary>
    /// Metres within which his head, and degrees from the middle of the picture within which it, would hide what the player
    /// aims at, as where the camera comes round past a wall at his side; he is then not drawn either.
    /// </summary>
    const float InTheWayWithin = 1, InTheWay = 10;

    float raised, velocity;

    /// <summary>Radians, and radians a second.</summary>
    float tilt, tiltVelocity;

    /// <summary>The lens is so near his head that he is not to be drawn.</summary>
    public bool HidesHim { get; private set; }

    public void Reset()
    {
        raised = velocity = tilt = tiltVelocity = 0;
        HidesHim = false;
    }

    public Vector3 Untilted(Vector3 forward) => Pitched(forward, tilt);

    /// <summary>
    /// Adds the climb to the pose that the mode has just written, and tells whether the lens is then too near his head for
    /// him to be drawn. With an endless room the camera does not climb, as when he aims or climbs a wall himself.
    /// </summary>
    public void Lift(MultiCamera camera, Vector3 head, float room)
    {
        var view = camera.Transform;
        float wanted = float.IsFinite(room)
            ? Calc.InverseLerp(RoomToStart, RoomAtTop, room) * Calc.InverseLerp(OverridingRise, 0, view.Forward.Y)
            : 0;
        raised = Calc.SmoothDamp(raised, wanted, ref velocity, wanted > raised ? RiseTime : DropTime, Time.Delta);
        if (raised >= 0.001f)
        {
            camera.fieldOfView += Widening * raised;
            float rise = Math.Min(Height * raised, HighestShowing(view, head, camera.fieldOfView));
            view.Position = CameraCollision.Instance.Reach(view.Position, view.Position + Vector3.Up * rise);
        }

        // All the tilt that the climb so far calls for, so that the head stays in the picture on the way up; only the very
        // start of the climb fades it in.
        float called = raised < 0.001f || HidesHim ? 0 : Calc.Clamp01(raised / TiltFadeIn) * Calc.Clamp(
            HeadBelow(view, head) - float.DegreesToRadians(camera.fieldOfView * LowestHead), 0, float.DegreesToRadians(MostTilt));

        // A post that comes between him and the camera calls for a steep tilt at once, which would be a snap.
        tilt = Calc.SmoothDamp(tilt, called, ref tiltVelocity, called > tilt ? TiltTime : DropTime, Time.Delta);
        if (tilt > 0.0001f)
            view.Forward = Pitched(view.Forward, -tilt);

        // Where the lens ends, not where it would climb to, since a ceiling may stop it.
        var away = head - view.Position;
        float metres = away.Length();
        float offCentre = Calc.Angle(view.Forward, away);
        HidesHim = HidesHim
            ? metres < ShowBeyond || (metres < InTheWayWithin + 0.1f && offCentre < InTheWay + 3)
            : metres < HideWithin || (metres < InTheWayWithin && offCentre < InTheWay);
    }

    /// <summary>
    /// Metres that the camera may climb and still, tilted at most <see cref="MostTilt"/>, show his head no lower in the
    /// picture than <see cref="LowestHead"/> allows.
    /// </summary>
    static float HighestShowing(Transform view, Vector3 head, float fieldOfView)
    {
        var away = head - view.Position;
        float ahead = Vector3.Dot(away, CameraMath.VectorXZ(view.Forward));
        if (ahead <= 0)
            return 0;

        float lowest = CameraMath.Elevation(view.Forward)
            - float.DegreesToRadians(MostTilt + fieldOfView * LowestHead);
        return Math.Max(away.Y - ahead * MathF.Tan(Math.Max(lowest, -float.DegreesToRadians(85))), 0);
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
