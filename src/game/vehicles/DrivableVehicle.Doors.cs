namespace Game.Vehicles;

public partial class DrivableVehicle
{
    const float AverageHumanHeight = 2;
    const float AverageHumanRadius = 0.2f;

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

        offset = IsRightBlocked(blockedLayerMask) ? Vector3.Up * ExitUpMinDistance : Transform.Right * ExitRightMinDistance;
        return true;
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
