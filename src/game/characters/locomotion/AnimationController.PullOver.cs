namespace Game.Characters.Locomotion;

// Carrying a climber over the top of his wall, or round the lip of an eave that his head has met. The body goes with its
// capsule off, so nothing would stop it on a straight line through the edge: the way is felt for first, up the face and
// then in over the top, or out from under the eave, up past its lip and back in over it. Under a canopy deeper than he can
// lean out of there is no way, and he lets go of the wall.
public sealed partial class AnimationController
{
    const float PullOverSeconds = 0.2f;

    /// <summary>Metres a second at which a long way round an eave is taken.</summary>
    const float PullOverSpeed = 7;

    /// <summary>Metres.</summary>
    const float ThickestOverhang = 4;

    /// <summary>Metres that the climber leans out from under an eave to get round its lip, nearest first.</summary>
    static readonly float[] LeansOut = [0.5f, 0.8f, 1.1f];

    // Metres between the places on the way at which the body is felt for room, and the margin by which it is thinned there,
    // so that the wall it leans on and the floor it lands on are not in its way.
    const float FeelEvery = 0.1f, Skin = 0.08f;

    /// <summary>Metres above a foothold that he clears on the way onto it, as a roof may rise from its eave.</summary>
    const float Headroom = 0.4f;

    /// <summary>Metres a second at which the climber pushes off a wall that he lets go of, to fall clear of it.</summary>
    const float LetGoSpeed = 1;

    static readonly LayerMask Solids = Layers.StaticWorld.With(Layers.SmallDynamic).With(Layers.BigDynamic);

    readonly List<Collider> inTheWay = [];

    /// <summary>He let go of a wall that he could not get over, and grips none until he has landed.</summary>
    bool hasLetGo;

    /// <summary>Up the face to the height of the top, then in over it; none when the body cannot pass.</summary>
    Vector3[]? WayOverTheEdge(ClimbingSensors sensors)
    {
        var top = OnTheFloor(Transform.TransformPoint(sensors.TopPoint.LocalPosition + Vector3.Forward / 1.5f));
        Vector3[] way = [Transform.Position, Transform.Position with { Y = top.Y }, top];
        return IsClear(way) ? way : null;
    }

    /// <summary>The spot raised onto a roof that slopes up from its edge, which it would otherwise be sunk in.</summary>
    Vector3 OnTheFloor(Vector3 spot)
    {
        bool found = Casts.Ray(spot + Vector3.Up * Headroom, Vector3.Down, out var floor, Headroom, climbingSensors!.HookLayerMask,
            triggers: false);
        return found && !IsClimbAngle(floor.Normal) ? floor.Point + Vector3.Up * Skin : spot;
    }

    void ClimbRoundTheOverhang()
    {
        // A canopy has its top before the wall, and a narrow cornice only behind its face.
        if ((FootholdAbove(capsule.Radius - 0.1f) ?? FootholdAbove(capsule.Radius + 0.1f)) is not { } top)
            return;

        foreach (float lean in LeansOut)
        {
            var outside = Transform.Position - Transform.Forward.Flat.Normalized * lean;
            var over = top + Vector3.Up * Headroom;
            Vector3[] way = [Transform.Position, outside, outside with { Y = over.Y }, over, top];
            if (IsClear(way))
            {
                PullOver(way, Math.Max(2 * PullOverSeconds, LengthOf(way) / PullOverSpeed));
                return;
            }
        }
        LetGoOfTheWall();
    }

    Vector3? FootholdAbove(float ahead)
    {
        var above = Transform.TransformPoint(new(0, originalHeight + ThickestOverhang, ahead));
        bool found = Casts.Ray(above, Vector3.Down, out var top, ThickestOverhang, climbingSensors!.HookLayerMask,
            triggers: false);
        return found && !IsClimbAngle(top.Normal) ? top.Point + Vector3.Up * 0.15f : null;
    }

    /// <summary>Whether the body, standing upright, has room all along the way.</summary>
    bool IsClear(Vector3[] way)
    {
        for (int leg = 1; leg < way.Length; leg++)
        {
            var (from, to) = (way[leg - 1], way[leg]);
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / FeelEvery));
            for (int step = 1; step <= steps; step++)
            {
                if (!HasRoomAt(Calc.Lerp(from, to, (float)step / steps)))
                    return false;
            }
        }

        return true;
    }

    bool HasRoomAt(Vector3 feet)
    {
        float radius = capsule.Radius - Skin;
        var (bottom, top) = (feet + Vector3.Up * (capsule.Radius + Skin), feet + Vector3.Up * (originalHeight - capsule.Radius));
        return Casts.OverlapCapsule(bottom, top, radius, inTheWay, Solids, triggers: false) == 0;
    }

    void PullOver(Vector3[] way, float seconds)
    {
        tweening = true;
        capsule.Enabled = false;
        MainAnimator.SetTrigger(PlayerParams.PullOver);
        Tweener.Instance.MoveAlong(Transform, way, seconds, FinishPullOver);
    }

    static float LengthOf(Vector3[] way)
    {
        float length = 0;
        for (int leg = 1; leg < way.Length; leg++)
            length += Vector3.Distance(way[leg - 1], way[leg]);
        return length;
    }

    void FinishPullOver()
    {
        tweening = false;
        MainAnimator.ResetTrigger(PlayerParams.PullOver);
        capsule.Enabled = true;
        hasWall = false;
        rbody.Velocity = Vector3.Zero;
        if (IsWallClimbing)
            animState = AnimState.Move;
    }

    void LetGoOfTheWall()
    {
        (animState, hasLetGo, hasWall) = (defAnimState, true, false);
        velocity = -Transform.Forward.Flat.Normalized * LetGoSpeed;
    }
}
