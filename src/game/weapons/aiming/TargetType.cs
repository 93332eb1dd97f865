namespace Game.Weapons.Aiming;

/// <summary>What a shot met. Only an <see cref="Enemy"/> takes damage.</summary>
public enum TargetType
{
    Enemy,
    Default,
    UseObject,
    None,
}
