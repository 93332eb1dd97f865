namespace Game.Casino.Views;

/// <summary>Pulses a row of the pay table from its win until the next play.</summary>
public sealed class CombinationHighlighter : GambleView
{
    /// <summary>-1 in header rows, which never win.</summary>
    public int index = -1;

    public Picture image = null!;
    public Color onColor;
    public Color offColor;

    /// <summary>Played once a second.</summary>
    public Gradient colorAnimation = null!;

    float time;

    public bool IsWinner { get; private set; }

    protected override void OnOpened() => Light(false);

    protected override void OnWinningRow(int row) => Light(row == index);

    protected override void OnStateChanged(GambleState state)
    {
        if (state != GambleState.Win)
            Light(false);
    }

    protected override void OnFrame()
    {
        if (!IsWinner)
            return;
        time = (time + Time.RealDelta) % 1;
        image.Color = colorAnimation.Evaluate(time);
    }

    void Light(bool on)
    {
        IsWinner = on;
        image.Color = on ? onColor : offColor;
    }
}
