namespace Game.Casino.Slots;

/// <summary>A strip of symbols that scrolls behind a window. Its speed is in canvas units a frame.</summary>
public sealed class UiReelRotation : Reel
{
    /// <summary>Canvas units after which the symbols repeat.</summary>
    const float StripLength = 360;

    public UiRect scrollingPanel = null!;
    public (Slot Slot, UiRect Rect)[] Symbols = [];

    protected override void Turn() => ScrollTo(scrollingPanel.AnchoredPosition.Y + rotationSpeed);

    protected override void Show(int symbolId) => ScrollTo(-symbolId);

    /// <summary>Each symbol takes the one of its repeats that is nearest to the window.</summary>
    void ScrollTo(float y)
    {
        scrollingPanel.AnchoredPosition = new(0, y);
        foreach (var (slot, rect) in Symbols)
            rect.AnchoredPosition = new(0, slot.id - StripLength * MathF.Round((slot.id + y) / StripLength));
    }
}
