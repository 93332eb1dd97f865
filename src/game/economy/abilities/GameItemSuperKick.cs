namespace Game.Economy.Abilities;

/// <summary>The kick that sends people and cars flying.</summary>
public sealed class GameItemSuperKick : GameItemAbility
{
    public SceneObject? KickButton;

    protected override void Switch(bool on)
    {
        Hero.GetInChildren<SuperKick>(includeInactive: true)?.Enabled = on;
        KickButton?.Active = on;
    }
}
