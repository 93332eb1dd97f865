namespace Game.Casino.Views;

/// <summary>The money counter of a casino screen.</summary>
public sealed class CurrentGambleMoney : GambleView
{
    public Label text = null!;

    protected override void OnOpened() => OnMoneyChanged(Currency.GetValue());

    protected override void OnMoneyChanged(int money) => text.Text = money.ToString();
}
