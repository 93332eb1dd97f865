/*
 * Subscribes its overridable handlers to the minigame's static events on enabling and removes them
 * on disabling, so a view overrides only the notices it needs. Both hooks are sealed, which keeps
 * a subclass from breaking that pairing.
 */
namespace Game.Casino.Views;

/// <summary>A part of a casino screen, which hears the open minigame's notices while it is shown.</summary>
public abstract class GambleView : Component
{
    protected virtual void OnOpened() { }

    protected virtual void OnStateChanged(GambleState state) { }

    protected virtual void OnMoneyChanged(int money) { }

    protected virtual void OnBetChanged(int index, int value) { }

    protected virtual void OnWinningRow(int row) { }

    protected sealed override void OnEnable()
    {
        GambleManager.OnGambleStateChanged += OnStateChanged;
        GambleManager.OnGambleMoneyChanged += OnMoneyChanged;
        BetManager.OnBetChanged += OnBetChanged;
        CombinationManager.OnCurrentWinnerCombinationChanged += OnWinningRow;
        // Runs once the handlers are subscribed, so a view can set its starting look without
        // waiting for a notice.
        OnOpened();
    }

    protected sealed override void OnDisable()
    {
        GambleManager.OnGambleStateChanged -= OnStateChanged;
        GambleManager.OnGambleMoneyChanged -= OnMoneyChanged;
        BetManager.OnBetChanged -= OnBetChanged;
        CombinationManager.OnCurrentWinnerCombinationChanged -= OnWinningRow;
    }
}
