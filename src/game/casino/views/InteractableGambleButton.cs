/*
 * Sets one button's Interactable by its type, from the bets in BetManager and the money in
 * Currency. Opening and changes of bet or money recompute it, while Gambling switches it off and
 * Win or Lose recompute it again.
 */
namespace Game.Casino.Views;

public enum GambleButtonType
{
    BetStep,
    BetMax,
    Spin,
    Help,
}

/// <summary>Lets a button be pressed only when the bet, the money and the play allow it.</summary>
public sealed class InteractableGambleButton : GambleView
{
    public Button button = null!;
    public Label? text;
    public GambleButtonType gambleButtonType;
    public BetManager betManager = null!;

    protected override void OnOpened() => Refresh();

    protected override void OnBetChanged(int index, int value) => Refresh();

    protected override void OnMoneyChanged(int money) => Refresh();

    /// <summary>
    /// Pause uses |=, so a Spin or Help button becomes pressable without a check of bet or money,
    /// and a bet button keeps the value it had.
    /// </summary>
    protected override void OnStateChanged(GambleState state)
    {
        if (state == GambleState.Gambling)
            button.Interactable = false;
        else if (state == GambleState.Pause)
            button.Interactable |= gambleButtonType is GambleButtonType.Spin or GambleButtonType.Help;
        else
            Refresh();
    }

    /// <summary>
    /// With 50 money a bet of 50 can still be spun, but a bet of 0 cannot.
    /// </summary>
    void Refresh()
    {
        int bet = betManager.GetCurrentBetValue();
        button.Interactable = gambleButtonType switch
        {
            GambleButtonType.BetStep => betManager.GetNextBetValue() > 0,
            GambleButtonType.BetMax => betManager.GetMaxBetValue() > 0,
            GambleButtonType.Spin => bet > 0 && bet <= Currency.GetValue(),
            _ => true,
        };
        if (gambleButtonType == GambleButtonType.BetStep)
            text?.ShowLocal("Bet ".Translated() + betManager.GetNextBetValue());
    }
}
