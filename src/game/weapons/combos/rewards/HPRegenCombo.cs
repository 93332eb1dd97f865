namespace Game.Weapons.Combos.Rewards;

/// <summary>Health for each kill of a chain.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    /// <summary>The share of full health restored for each link of the chain.</summary>
    public float PerKillHPRegen = 0.05f;

    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        if (!Player.Dead)
            Player.Health.SetAmount(
                Math.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen) * Player.Health.Max);
    }
}
