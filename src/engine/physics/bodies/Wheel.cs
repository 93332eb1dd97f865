namespace Engine.Physics.Bodies;

/// <summary>
/// A sprung wheel of the body above it. Its transform is the top of the suspension, and the wheel hangs below by the
/// extension. It is a ray, not a collider: it raises no contacts and no cast sees it.
/// </summary>
public sealed partial class Wheel : Component
{
    public float Radius = 0.35f;

    /// <summary>Full travel, in metres.</summary>
    public float SuspensionDistance = 0.3f;

    /// <summary>N per metre of compression.</summary>
    public float Spring = 35000;

    /// <summary>N per m/s.</summary>
    public float Damper = 4500;

    /// <summary>The most the tyre can pull or brake, as a multiple of its load.</summary>
    public float ForwardGrip = 1.5f;

    /// <summary>
    /// The most the tyre can hold sideways, as a multiple of its load. More at the rear keeps a car from spinning.
    /// </summary>
    public float SideGrip = 1.5f;

    /// <summary>The share of its load with which a free wheel holds back, so that a coasting vehicle comes to rest.</summary>
    public float RollingResistance = 0.015f;

    /// <summary>How much tyre forces tip the body: 1 applies them at the ground, 0 level with the centre of mass.</summary>
    public float Leverage = 0.35f;

    /// <summary>In N·m. Like the brake and the steering, it stays until it is written again.</summary>
    public float MotorTorque;

    public float BrakeTorque;

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle;

    float extension;
    float rollAngle;

    /// <summary>Turns per minute; positive when rolling forward.</summary>
    public float Rpm => spin * 60 / MathF.Tau;

    public bool IsGrounded { get; private set; }

    /// <summary>Where the wheel's model belongs: sprung, steered and rolled.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position - Transform.Up * Math.Clamp(extension, 0, SuspensionDistance);
        rotation = Transform.Rotation * Quaternion.Euler(float.RadiansToDegrees(rollAngle), SteerAngle, 0);
    }
}
