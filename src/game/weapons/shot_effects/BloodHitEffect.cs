namespace Game.Weapons.ShotEffects;

/// <summary>What a hit on a living body looks like.</summary>
public sealed class BloodHitEffect : BaseHitEffect
{
    public static BloodHitEffect? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}
