namespace Game.CameraInput.CameraModes;

/// <summary>
/// Keeps a knocked-down hero in the picture. Something between him and the camera, such as a car that pulls up beside him or
/// the wall that he lies against, would bring the camera in along its line to his side, where it hovers over him looking
/// past him and he lies below the picture. Lying, he is as well seen from above, so the camera rises over him instead,
/// looking down only as steeply as it must to have room, and comes down again once the room is back.
/// </summary>
sealed class FallenView
{
    /// <summary>Degrees down that the view looks, at most, from over him: lying against a wall that the player looks from, he is seen only from straight above.</summary>
    const float Steepest = 88;

    /// <summary>Degrees between the slopes that are tried.</summary>
    const float Step = 5;

    /// <summary>The share of the wanted distance that is room enough.</summary>
    const float Enough = 0.85f;

    /// <summary>Metres by which a steeper slope must give more room than a shallower one to be worth taking.</summary>
    const float WorthMore = 0.25f;

    /// <summary>Seconds in which the view rises over him, and comes down again.</summary>
    const float RiseTime = 0.25f, DropTime = 0.6f;

    /// <summary>Radians added to the view's downward slope, and their rate of change.</summary>
    float lift, velocity;

    /// <summary>The radians of it in the view that was last written.</summary>
    float shown;

    public void Reset() => lift = velocity = shown = 0;

    /// <summary>
    /// Eases the rise towards the least that gives the camera room behind the look point, or the most room where none is
    /// enough; with no lying hero, down to nothing.
    /// </summary>
    public void Follow(bool lying, Vector3 lookPoint, Vector3 gaze, float distance, CameraCollision collision)
    {
        float wanted = lying ? Needed(lookPoint, gaze, distance, collision) : 0;
        lift = Calc.SmoothDamp(lift, wanted, ref velocity, wanted > lift ? RiseTime : DropTime, Time.Delta);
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

    static float Needed(Vector3 lookPoint, Vector3 gaze, float distance, CameraCollision collision)
    {
        float elevation = CameraMath.Elevation(gaze), yaw = CameraMath.Yaw(gaze), step = float.DegreesToRadians(Step);
        float best = 0, mostRoom = float.NegativeInfinity;
        for (float extra = 0; elevation - extra >= Lowest - 0.001f; extra += step)
        {
            float room = collision.LimitDistance(lookPoint, CameraMath.ToCartesian(yaw, elevation - extra), distance);
            if (room >= Enough * distance)
                return extra;
            if (room > mostRoom + WorthMore)
                (best, mostRoom) = (extra, room);
        }

        return best;
    }
}
