namespace Game.City.Map;

/// <summary>Keeps the map camera's picture as many pixels large as the widget that shows it.</summary>
public sealed class MapViewport : Component
{
    public RenderTexture Target = null!;

    protected override void OnAfterFrame()
    {
        var side = Calc.RoundToInt(this.Rect.Size.X * Canvas.Scale);
        Target.Resize(side, side);
    }
}
