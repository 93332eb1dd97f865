namespace Game.Weapons.ShotEffects;

/// <summary>The looks of muzzle flash and trace.</summary>
public enum ShotSFXType
{
    None = -1,
    Gun,
    Laser,
    AlternativeLaser,
}
