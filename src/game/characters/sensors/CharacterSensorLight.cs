namespace Game.Characters.Sensors;

/// <summary>Marks the player for trigger volumes without reacting to anything itself.</summary>
public sealed class CharacterSensorLight : CharacterSensor
{
    protected override void ProceedOnEnter(Collider other)
    {
    }

    protected override void ProceedOnStay(Collider other)
    {
    }
}
