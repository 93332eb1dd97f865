namespace Game.Devtools.DemoActors;

/// <summary>Shows the health of the entity beside it, out of 100.</summary>
public sealed class HealthBar : Component
{
    /// <summary>Pixels.</summary>
    const float Width = 200, Height = 50;

    public Sprite Empty = null!, Full = null!;

    /// <summary>The top left corner, as shares of the screen.</summary>
    public float PosX, PosY;

    protected override void OnGui()
    {
        var area = new Rect(PosX * Screen.Width, PosY * Screen.Height, Width, Height);
        float share = Calc.Clamp01(Require<HitEntity>().Health.Current / 100);
        Gui.Texture(area, Empty);
        if (share > 0)
            Gui.Texture(area with { Width = Width * share }, new(Full.Texture, Full.Region with { Width = Full.Size.X * share }));
    }
}
