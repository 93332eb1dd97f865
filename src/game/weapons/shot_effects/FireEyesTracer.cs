namespace Game.Weapons.ShotEffects;

/// <summary>Draws a beam from each eye of a <see cref="FireEyes"/>.</summary>
public sealed class FireEyesTracer : LaserTracer
{
    public override void ShootLaser()
    {
        base.ShootLaser();
        LineFromMuzzle((currentRangedWeapon as FireEyes)?.SecondMuzzle);
    }
}
