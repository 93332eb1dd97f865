namespace Game.Casino.Views;

/// <summary>Steps up the ladder of bets, or jumps to the highest that the player can afford.</summary>
public sealed class BetButton : Component
{
    public BetManager betManager = null!;

    public void OnClick(bool isMaxBet) =>
        betManager.SetCurrentBetByValue(isMaxBet ? betManager.GetMaxBetValue() : betManager.GetNextBetValue());
}
