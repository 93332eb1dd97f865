namespace Game.Vehicles.Drivers;

/// <summary>One of the five boxes with which an autopilot feels its way.</summary>
public sealed class CollisionTrigger : Component
{
    public enum Sensor
    {
        Front,
        Right,
        Left,
        RightBlocking,
        LeftBlocking,
    }

    public Sensor SensorType;

    Autopilot? autopilot;

    protected override void OnTriggerStay(Collider other) =>
        (autopilot ??= GetInParent<Autopilot>())?.OnSensorStay(other, SensorType);
}
