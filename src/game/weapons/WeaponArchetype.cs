namespace Game.Weapons;

/// <summary>The broad way in which a weapon attacks.</summary>
public enum WeaponArchetype
{
    Ranged,
    Grenade,
    Melee,
}
