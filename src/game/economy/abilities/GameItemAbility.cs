namespace Game.Economy.Abilities;

/// <summary>A super power, which works for as long as it sits in one of the player's slots.</summary>
public abstract class GameItemAbility : GameItem
{
    /// <summary>Worn together with it.</summary>
    public GameItemSkin[] RelatedSkins = [];

    /// <summary>It goes into an active slot rather than a passive one.</summary>
    public bool IsActive;

    /// <summary>Always the default character: a power put on a player changer's form would vanish with the form.</summary>
    protected static Player Hero => PlayerManager.Instance.DefaulPlayer;

    protected static AnimationController Moves => PlayerManager.Instance.DefaulAnimationController;

    public void Enable() => Switch(on: true);

    public virtual void Disable() => Switch(on: false);

    public override bool SameParametrWithOther(object[] parametrs) => true;

    protected abstract void Switch(bool on);
}
