namespace Game.Weapons.Combos.Rewards;

/// <summary>More defence for the player.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();

    Player player = null!;
    Defence originalDefence = null!;

    protected override void CaptureOriginal()
    {
        player = Player;
        originalDefence = player.Defence;
    }

    protected override void AddStackEffect()
    {
        var defence = originalDefence + DefencePerStack * currStacks;

        // Above 1 a hit would heal.
        foreach (var type in Enum.GetValues<DamageType>())
            defence.SetValue(type, Math.Min(defence.GetValue(type), 1));
        player.Defence = defence;
    }

    protected override void ClearStacksEffects() => player.Defence = originalDefence;
}
