namespace Game.Npc.Combat;

/// <summary>The side of a fighter that a blocking sensor watches.</summary>
public enum HumanoidSensorType
{
    Front,
    Right,
    Left,
}

/// <summary>Tells a fighter that something solid is close on one side.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component
{
    public HumanoidSensorType SensorType;
    public SmartHumanoidController HumanoidController = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.IsTrigger)
            HumanoidController.UpdateSensorInfo(SensorType);
    }
}
