namespace Game.Weapons.Combos.Rewards;

/// <summary>Extra experience for each kill of a chain.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    /// <summary>The share of the victim's experience added for each link of the chain.</summary>
    public float PerKillExpMult = 0.05f;

    public float MaxAdditionalExpMult = 1;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        float bonus = Math.Min(PerKillExpMult * comboInfo.ComboMultiplier, MaxAdditionalExpMult);
        LevelManager.Instance.AddExperience((int)(bonus * (comboInfo.LastVictim?.ExperienceForAKill ?? 0)), false);
    }
}
