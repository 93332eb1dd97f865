namespace Game.Weapons.Combos.Rewards;

/// <summary>More defence for the player.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack = new();

    readonly Defence applied = new();
    Player player = null!;
    Defence originalDefence = null!;

    protected override void CaptureOriginal()
    {
        player = Player;
        originalDefence = player.Defence;
    }

    protected override void AddStackEffect()
    {
        KeepLaterChanges();
        var defence = originalDefence + DefencePerStack * currStacks;

        // Above 1 a hit would heal.
        foreach (var type in Enum.GetValues<DamageType>())
            defence.SetValue(type, Math.Min(defence.GetValue(type), 1));
        player.Defence = defence;
        applied.Set(defence);
    }

    protected override void ClearStacksEffects()
    {
        KeepLaterChanges();
        player.Defence = originalDefence;
    }

    /// <summary>An upgrade bought while the buff lasts is written into the buffed copy, and would go with it.</summary>
    void KeepLaterChanges()
    {
        foreach (var type in Enum.GetValues<DamageType>())
        {
            if (player.Defence.GetValue(type) != applied.GetValue(type))
                originalDefence.SetValue(type, player.Defence.GetValue(type));
        }
    }
}
