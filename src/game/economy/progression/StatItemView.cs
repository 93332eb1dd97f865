namespace Game.Economy.Progression;

/// <summary>A row of the upgrade screen: a stat's icon and name, the points spent on it, and the button that raises it.</summary>
public sealed class StatItemView : Component
{
    public Picture Icon = null!;
    public Label StatName = null!;
    public Slider Progress = null!;
    public Button RaiseButton = null!;
    public Graphic RaiseBackground = null!;
    public SceneObject Plus = null!;

    public void Show(StatIcon definition)
    {
        Icon.Sprite = definition.Icon;
        StatName.ShowTranslated(definition.ShowedName.ToUpperInvariant());
    }

    public void SetProgress(int spent, int most) => (Progress.Max, Progress.Value) = (most, spent);

    public void SetRaise(bool allowed, Color color)
    {
        RaiseButton.Interactable = allowed;
        RaiseBackground.Color = color;
        Plus.Active = allowed;
    }
}
