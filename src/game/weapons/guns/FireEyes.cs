namespace Game.Weapons.Guns;

/// <summary>A gun that shows two beams, one from each eye.</summary>
public sealed class FireEyes : RangedWeapon
{
    public Transform SecondMuzzle = null!;
}
