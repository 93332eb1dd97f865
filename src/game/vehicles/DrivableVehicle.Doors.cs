namespace Game.Vehicles;

public partial class DrivableVehicle
{
    const float AverageHumanHeight = 2;
    const float AverageHumanRadius = 0.2f;

    /// <summary>Metres between a vehicle's end and where a driver who leaves over it stands.</summary>
    const float EndClearance = 0.6f;

    static readonly List<Hit> Hits = [];
    static readonly List<Collider> Found = [];

    /// <summary>Metres from the middle that must be free for leaving on each side.</summary>
    public float ExitRightMinDistance, ExitLeftMinDistance;

    public float ExitUpMinDistance = 3;

    /// <summary>
    /// True on the side of the vehicle's right axis, despite the name; the order of the exit points relies on it.
    /// </summary>
    public virtual bool PointOnTheLeft(Vector3 point) => Vector3.Dot(point - Transform.Position, Transform.Right) > 0;

    public virtual Vector3 GetExitPosition(bool toLeft) => VehiclePoints.EnterFromPositions[toLeft ? 1 : 0].Position;

    /// <summary>Whether the driver's door is blocked. The offset leads from the vehicle to where there is room.</summary>
    public virtual bool IsDoorBlockedOffset(LayerMask blockedLayerMask, Transform driver, out Vector3 offset,
        bool horizontalCheckOnly)
    {
        if (!IsLeftBlocked(blockedLayerMask) && (horizontalCheckOnly || HasRoomToStand(blockedLayerMask)))
        {
            offset = -Transform.Right * ExitLeftMinDistance;
            return false;
        }

        offset = IsRightBlocked(blockedLayerMask) ? WayOutOverTheTop(blockedLayerMask) : Transform.Right * ExitRightMinDistance;
        return true;
    }

    /// <summary>
    /// Where a driver who jumps out lands: by his door, or on the other side where something stands by it, or else over the
    /// top. Put by a door against a wall, he would be inside it.
    /// </summary>
    public Vector3? JumpOutSpot(LayerMask blockedLayerMask)
    {
        if (VehiclePoints.JumpOutPosition is not { } exit)
            return null;

        var beside = Transform.InverseTransformPoint(exit.Position);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            var spot = Transform.TransformPoint(beside with { X = beside.X * side });
            if (HasRoomBeside(spot, blockedLayerMask))
                return spot;
        }

        return Transform.Position + WayOutOverTheTop(blockedLayerMask);
    }

    /// <summary>
    /// Where a driver whom both sides hold in leaves, from the vehicle's position: over its roof, or else behind or ahead of
    /// it, since over the roof may be a porch's canopy or a ceiling that he would be put into.
    /// </summary>
    protected Vector3 WayOutOverTheTop(LayerMask blockedLayerMask)
    {
        var roof = Vector3.Up * ExitUpMinDistance;
        if (HasRoomBeside(Transform.Position + roof, blockedLayerMask) || vehicleSource?.SourceCollider is not { } outline)
            return roof;

        var (centre, size) = (outline.Centre, outline.Size);
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            var spot = outline.Transform.TransformPoint(
                new(centre.X, centre.Y - size.Y / 2, centre.Z + end * (size.Z / 2 + EndClearance)));
            if (HasRoomBeside(spot, blockedLayerMask))
                return spot - Transform.Position;
        }

        return roof;
    }

    /// <summary>
    /// Whether a person, upright however the vehicle leans, fits with his feet there, and nothing stands between him and the
    /// middle of the vehicle. The vehicle's own parts, such as wings, do not count.
    /// </summary>
    public bool HasRoomBeside(Vector3 feet, LayerMask mask)
    {
        var rise = Vector3.Up * VehicleSpecificPrefab.Prototype.MaxHeight / 2;
        var (middle, beside) = (Transform.Position + rise, feet + rise);
        Casts.RayAll(middle, beside - middle, Hits, Vector3.Distance(middle, beside), mask, triggers: false);
        bool clear = Hits.TrueForAll(hit => hit.Collider.Transform.IsUnder(Transform));
        Hits.Clear();

        var half = new Vector3(AverageHumanRadius, AverageHumanHeight / 2, AverageHumanRadius);
        Casts.OverlapBox(feet + Vector3.Up * half.Y, half, Quaternion.Euler(0, Transform.Forward.Heading, 0), Found, mask,
            triggers: false);
        clear &= Found.TrueForAll(collider => collider.Transform.IsUnder(Transform));
        Found.Clear();
        return clear;
    }

    protected bool IsLeftBlocked(LayerMask mask) => IsBlocked(-Transform.Right, ExitLeftMinDistance, mask);

    protected bool IsRightBlocked(LayerMask mask) => IsBlocked(Transform.Right, ExitRightMinDistance, mask);

    bool IsBlocked(Vector3 side, float distance, LayerMask mask)
    {
        var middle = Transform.Position + Transform.Up * VehicleSpecificPrefab.Prototype.MaxHeight / 2;
        return Casts.Ray(middle, side, distance, mask, triggers: false);
    }

    bool HasRoomToStand(LayerMask mask)
    {
        var half = new Vector3(AverageHumanRadius, AverageHumanHeight / 2, AverageHumanRadius);
        var centre = VehiclePoints.EnterFromPositions[0].Position + Transform.Up * half.Y;
        return !Casts.AnyInBox(centre, half, Transform.Rotation, mask, triggers: false);
    }
}
