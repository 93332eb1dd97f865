namespace Game.Weapons.ShotEffects;

/// <summary>The streak of a bullet, shared by all guns of a kind in the same way as their flash.</summary>
public sealed class TraceSFX : GunSFX;
