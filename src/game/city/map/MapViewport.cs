namespace Game.City.Map;

/// <summary>Shows the map camera's picture, and keeps that as many pixels large as this widget is.</summary>
public sealed class MapViewport : Component
{
    public RenderTexture Target = null!;

    protected override void OnAfterFrame()
    {
        var side = Calc.RoundToInt(this.Rect.Size.X * Canvas.Scale);
        Target.Resize(side, side);

        var picture = Require<Picture>();
        if (picture.Sprite?.Size.X != side)
            picture.Sprite = new(Target);
    }
}
