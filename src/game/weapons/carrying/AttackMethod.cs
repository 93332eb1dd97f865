namespace Game.Weapons.Carrying;

/// <summary>How a requested attack is aimed.</summary>
public enum AttackMethod
{
    None = -1,
    Attack,
    AttackByDirection,
    AttackEntity,
}
