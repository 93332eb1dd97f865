namespace Game.Characters.Humans;

/// <summary>What a firearm does when its trigger is pulled.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle = 0,
    Shoot = 1,
    Recharge = 2,
    ShootInFriendly = 3,
}
