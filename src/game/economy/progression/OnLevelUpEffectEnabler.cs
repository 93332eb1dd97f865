namespace Game.Economy.Progression;

/// <summary>Shows an effect on the player at each new level. The effect switches itself off again.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public SceneObject Effect = null!;

    LevelManager levels = null!;

    protected override void OnCreate()
    {
        Effect.Active = false;
        levels = LevelManager.Instance;
        levels.OnLevelUpAction += Show;
    }

    protected override void OnDestroy() => levels.OnLevelUpAction -= Show;

    void Show()
    {
        if (!PlayerInteractionsManager.Instance.inVehicle)
            Effect.Active = true;
    }
}
