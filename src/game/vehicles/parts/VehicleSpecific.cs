namespace Game.Vehicles.Parts;

/// <summary>
/// What sets one model apart: its size, its seat, and the detailed body that is shown while the player drives it.
/// </summary>
public class VehicleSpecific : Component
{
    public new VehicleList Name;

    /// <summary>Poses of a living and of a dead driver. Each has a child "metarig" with the bones of a person.</summary>
    public Transform? Skeleton, SkeletonDead;

    public Transform? PlayerOnlySkeleton, PlayerOnlyDeadSkeleton;

    /// <summary>Where an AI driver's damageable body sits, from the hips.</summary>
    public Vector3 DriverStatusPosition, DriverStatusRotation;

    /// <summary>Where the player's damageable body sits, from the vehicle's origin.</summary>
    public Vector3 PlayerDriverStatusPosition, PlayerDriverStatusRotation;

    public float MaxLength = 3, MaxHeight = 2, MaxWidth = 2.5f;
    public bool HasRadio = true;

    /// <summary>Seconds that it takes to pull the driver out.</summary>
    public float forceGetOutAnimationLength = 3;

    /// <summary>Seconds that the door takes to open and close.</summary>
    public float GetOutAnimationTime = 3;

    /// <summary>The limits within which a traffic driver drives this model.</summary>
    public int PullForce = 300000, EngineTorque = 10000, RotateForce = 10000, SteerMaxAngle = 60;

    public float BrakeTorque = 50;
    public Vector3 ArrowPosOffset;

    /// <summary>The parts that take the vehicle's paint.</summary>
    public Visual[] m_Renderers = [];

    public Transform? PlayerSkeleton => PlayerOnlySkeleton ?? Skeleton;
    public Transform? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton ?? SkeletonDead;

    public void FitTo(DrivableVehicle vehicle) => vehicle.ChangeColor(m_Renderers);
}
