namespace Game.City.Map;

/// <summary>Passes a tap on a map icon to its mark.</summary>
public sealed class MarkButton : Component
{
    MarkForMiniMap mark = null!;

    public void Init(MarkForMiniMap mark) => this.mark = mark;

    public void OnMarkClick() => mark.MarckOnClick();
}
