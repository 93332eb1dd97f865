namespace Game.Weapons.Combos.Rewards;

/// <summary>The player cannot be knocked down.</summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul;
    public bool ExplosionInvul;

    Player player = null!;

    // The flags count their holders, so one hold is taken however many stacks there are, and only that one is released.
    protected override void CaptureOriginal()
    {
        player = Player;
        Hold(true);
    }

    protected override void ClearStacksEffects() => Hold(false);

    void Hold(bool held)
    {
        if (CollisionInvul)
            player.RDCollInvul = held;
        if (ExplosionInvul)
            player.RDExpInvul = held;
    }
}
