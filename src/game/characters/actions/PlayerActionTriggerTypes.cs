namespace Game.Characters.Actions;

/// <summary>The moments at which a character's actions can run.</summary>
public enum PlayerActionTriggerTypes
{
    Default = 0,
    OnVehicleEnterStart = 1,
    OnVehicleEnterEnd = 2,
    OnVehicleExitStart = 3,
    OnVehicleExitEnd = 4,
}
