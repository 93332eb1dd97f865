/*
 * Throws a wreck's wheels out sideways and makes it whole again for reuse. Init records the
 * wheels' poses on the first call only, then detaches and pushes them. DeInitWithDelay must follow
 * it, as it reattaches the wheels from those records before the wreck goes back to the pool.
 */
namespace Game.Vehicles.Damage;

/// <summary>A wreck whose wheels fly off, and are put back before it returns to the pool.</summary>
public sealed class DestroyedCar : Component
{
    readonly record struct StartedTranform(Transform Wheel, Vector3 LocalPosition, Quaternion LocalRotation);

    public Body[] LeftWheels = [], RightWheels = [];

    /// <summary>In newtons, for one step.</summary>
    public float WheelPushStrength = 10;

    readonly List<StartedTranform> startedTranforms = [];

    public void Init()
    {
        if (startedTranforms.Count == 0)
        {
            // The poses must be read before Push, since detaching a wheel makes its local pose a
            // world one.
            foreach (var wheel in LeftWheels.Concat(RightWheels))
                startedTranforms.Add(new(wheel.Transform, wheel.Transform.LocalPosition, wheel.Transform.LocalRotation));
        }

        Push(LeftWheels, -Transform.Right);
        Push(RightWheels, Transform.Right);
    }

    public void DeInitWithDelay(float delay) => After(delay, Reassemble);

    void Push(Body[] wheels, Vector3 direction)
    {
        foreach (var wheel in wheels)
        {
            wheel.Transform.SetParent(null);
            wheel.AddForce(direction * WheelPushStrength);
        }
    }

    void Reassemble()
    {
        foreach (var (wheel, position, rotation) in startedTranforms)
        {
            // The parent is set first because the stored pose is relative to it.
            wheel.SetParent(Transform);
            wheel.SetLocalPose(position, rotation);
        }

        PoolManager.Instance.ReturnToPool(Object);
    }
}
