namespace Game.Casino.Views;

/// <summary>Lights a cell of the pay table while its column's bet is chosen.</summary>
public sealed class BetHighlighter : GambleView
{
    public int index;
    public Picture image = null!;
    public Color onColor;
    public Color offColor;

    protected override void OnOpened() => image.Color = offColor;

    protected override void OnBetChanged(int chosen, int value) => image.Color = chosen == index ? onColor : offColor;
}
