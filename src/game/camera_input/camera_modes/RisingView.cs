namespace Game.CameraInput.CameraModes;

/// <summary>
/// Rises over what comes between the camera and what it follows, rather than come in along its line. Knocked down, the hero
/// would be seen from his side, where the camera hovers over him looking past him and he lies below the picture, when a car
/// pulls up beside him or the view turns to the wall that he lies against; and the vehicle that he drives would fill the
/// picture with its own body when the view turns to a wall or a kiosk beside it. Both are as well seen from above, so the
/// view looks down only as steeply as it must to have room, and comes down again once the room is back. Lying against a
/// planter or a car, the point that it looks at would touch it, and the camera's sweep, which starts from there, would find
/// no room whichever way it looked; so that point first rises clear of it.
/// </summary>
sealed class RisingView
{
    /// <summary>Degrees down that the view looks, at most: lying against a wall that the player looks from, he is seen only from straight above.</summary>
    const float Steepest = 88;

    /// <summary>Degrees between the slopes that are tried.</summary>
    const float Step = 5;

    /// <summary>Steps by which a view that must rise rises more than it needs, for a margin.</summary>
    const int MarginSteps = 2;

    /// <summary>The share of the wanted distance that is room enough.</summary>
    const float Enough = 0.85f;

    /// <summary>Metres by which a steeper slope must give more room than a shallower one to be worth taking.</summary>
    const float WorthMore = 0.25f;

    /// <summary>Seconds in which the view rises, and comes down again.</summary>
    const float RiseTime = 0.25f, DropTime = 0.6f;

    /// <summary>Metres by which the look point may rise over what it touches: a little more than the roof of a car beside him.</summary>
    const float HighestRaise = 1.2f;

    /// <summary>Radians added to the view's downward slope, and their rate of change.</summary>
    float lift, velocity;

    /// <summary>Metres a second at which the look point rises or falls.</summary>
    float raiseVelocity;

    /// <summary>The radians of it in the view that was last written.</summary>
    float shown;

    /// <summary>Metres by which the look point is raised.</summary>
    public float Raise { get; private set; }

    public void Reset()
    {
        lift = velocity = shown = raiseVelocity = 0;
        Raise = 0;
    }

    /// <summary>Whether the view looks down more steeply than the player does.</summary>
    public bool IsRisen => lift > 0.0001f;

    /// <summary>
    /// Eases the look point up clear of what it touches, and the view's rise towards the least that gives the camera room
    /// behind that point with the body that it follows in sight, or the most room where none is enough; when it is not to
    /// rise, both down to nothing.
    /// </summary>
    /// <param name="lookPoint">Where the view looks, not raised.</param>
    /// <param name="clearLookPoint">Whether the look point may rise clear of what it touches.</param>
    public void Follow(
        bool rise, bool clearLookPoint, Vector3 lookPoint, Vector3 body, Vector3 gaze, float distance, CameraCollision collision)
    {
        float raise = rise && clearLookPoint ? collision.RiseToClear(lookPoint, HighestRaise) : 0;
        var search = new Search(lookPoint + Vector3.Up * raise, body, gaze, distance, collision);
        float least = rise ? search.Least() : 0;
        float wanted = least > 0 ? search.WithMargin(least) : least;
        Raise = Calc.SmoothDamp(Raise, raise, ref raiseVelocity, raise > Raise ? RiseTime : DropTime, Time.Delta);
        lift = Calc.SmoothDamp(lift, wanted, ref velocity, wanted > lift ? RiseTime : DropTime, Time.Delta);

        // Where what he lies against cuts the view's way, the camera would come in to his body before an eased rise caught
        // up, and go out again only slowly; so it rises at once as far as it must.
        if (lift < least)
            (lift, velocity) = (least, 0);
    }

    /// <summary>The direction of the view with the rise, over where the player looks.</summary>
    public Vector3 Lifted(Vector3 gaze)
    {
        float elevation = CameraMath.Elevation(gaze);
        if (lift <= 0.0001f || elevation <= Lowest)
            return gaze;
        return CameraMath.ToCartesian(CameraMath.Yaw(gaze), Math.Max(elevation - lift, Lowest));
    }

    /// <summary>Turns the view to where the player looks, with the rise.</summary>
    public void Aim(Transform view, Vector3 gaze)
    {
        view.Forward = Lifted(gaze);
        shown = CameraMath.Elevation(gaze) - CameraMath.Elevation(view.Forward);
    }

    /// <summary>Where the player looks, from a view into which the rise was written.</summary>
    public Vector3 Unlifted(Vector3 forward) => shown <= 0
        ? forward
        : CameraMath.ToCartesian(CameraMath.Yaw(forward), CameraMath.Elevation(forward) + shown);

    static float Lowest => -float.DegreesToRadians(Steepest);

    /// <summary>The slopes tried for the view of one frame, from where the player looks downwards.</summary>
    readonly record struct Search(Vector3 LookPoint, Vector3 Body, Vector3 Gaze, float Distance, CameraCollision Collision)
    {
        static float StepRadians => float.DegreesToRadians(Step);

        float Elevation => CameraMath.Elevation(Gaze);

        public float Least()
        {
            float best = 0, mostRoom = float.NegativeInfinity;
            for (float extra = 0; Elevation - extra >= Lowest - 0.001f; extra += StepRadians)
            {
                float room = RoomAt(extra);
                if (room >= Enough * Distance)
                    return extra;
                if (room > mostRoom + WorthMore)
                    (best, mostRoom) = (extra, room);
            }

            return best;
        }

        /// <summary>
        /// A view that must rise over the edge of something to have room takes a few steps more than it needs where those
        /// have room too, or, as he settles or rolls a little, the edge would cut its way again and again before the rise
        /// caught up, and the camera would come in each time.
        /// </summary>
        public float WithMargin(float extra)
        {
            for (int more = 0; more < MarginSteps && Elevation - extra - StepRadians >= Lowest - 0.001f
                && RoomAt(extra + StepRadians) >= Enough * Distance; more++)
                extra += StepRadians;
            return extra;
        }

        /// <summary>
        /// The camera's own sweep, since a thin ray passes what its ball would touch, and the camera would then get no room;
        /// and no farther than his body is seen from, since the look point follows him a little late.
        /// </summary>
        float RoomAt(float extra)
        {
            var way = CameraMath.ToCartesian(CameraMath.Yaw(Gaze), Elevation - extra);
            return Collision.InSightOfHead(Body, LookPoint, way, Collision.RoomBehind(LookPoint, way, Distance));
        }
    }
}
