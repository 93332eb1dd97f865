namespace Game.Economy.Items;

/// <summary>A weapon for one of the player's slots.</summary>
public sealed class GameItemWeapon : GameItem
{
    /// <summary>Where the shop's damage bar ends, so that a rocket does not flatten every other bar.</summary>
    public const float DamageLimit = 300;

    public Template<Weapon> Weapon = null!;

    public static float maxDamage { get; private set; }

    public static float minAttackDelay { get; private set; }

    public override void Init()
    {
        var weapon = Weapon.Prototype;
        maxDamage = Math.Min(Math.Max(maxDamage, weapon.Damage), DamageLimit);
        minAttackDelay = minAttackDelay == 0 ? weapon.AttackDelay : Math.Min(minAttackDelay, weapon.AttackDelay);
    }

    public override bool SameParametrWithOther(object[] parametrs) => parametrs is [Template weapon, ..] && weapon == Weapon;
}
