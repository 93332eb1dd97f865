namespace Game.Weapons.ShotEffects;

/// <summary>What a hit on metal or stone looks like.</summary>
public sealed class SparksHitEffect : BaseHitEffect
{
    public static SparksHitEffect? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}
