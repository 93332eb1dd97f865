namespace Game.Economy.Progression;

/// <summary>A row that shows one stat: its icon, its name, a bar and, on the upgrade screen, the button that raises it.</summary>
public sealed class StatItemView : Component
{
    public Picture Icon = null!;
    public Label StatName = null!;
    public Slider Progress = null!;
    public Button? RaiseButton;
    public Graphic? RaiseBackground;
    public SceneObject? Plus;

    public void Show(StatIcon definition)
    {
        Icon.Sprite = definition.Icon;
        StatName.ShowTranslated(definition.ShowedName.ToUpperInvariant());
    }

    public void SetProgress(float min, float max, float value) => (Progress.Min, Progress.Max, Progress.Value) = (min, max, value);

    public void SetRaise(bool allowed, Color color)
    {
        RaiseButton?.Interactable = allowed;
        RaiseBackground?.Color = color;
        Plus?.Active = allowed;
    }
}
