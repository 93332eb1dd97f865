namespace Engine.Ui;

/// <summary>A sprite or, without one, a box of colour whose rounded corners are sharp at any resolution.</summary>
public sealed class Picture : Graphic
{
    const float ShadowAlpha = 0.4f;

    public Sprite? Sprite;

    /// <summary>Fit the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>In canvas units. Half the shorter side or more makes a circle or a pill.</summary>
    public float CornerRadius;

    /// <summary>Draw only a box's rim, this thick.</summary>
    public float Outline;

    /// <summary>Blur a box's edge over this distance to either side, for shadows and glows.</summary>
    public float Softness;

    /// <summary>A hairline round the edge.</summary>
    public Color Rim = Color.Clear;

    /// <summary>How far a soft shadow spreads from under the picture, in canvas units.</summary>
    public float Shadow;

    /// <summary>Multiplies the colour towards the bottom edge, or the right one, for a gradient.</summary>
    public Color FarTint = Color.White;

    public bool TintsSideways;

    /// <summary>The part that is drawn, 0 to 1.</summary>
    public float Fill = 1;

    public FillKind FillKind;

    public Picture() => BlocksPointer = true;

    /// <summary>Makes the rectangle as many units large as the sprite has pixels.</summary>
    public void SetNativeSize() => this.Rect.Size = Sprite?.Size ?? this.Rect.Size;

    internal override void Draw(UiPainter painter, Rect area, Color color)
    {
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (Sprite is not null && KeepsAspect)
            area = Rect.Around(area.Centre, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        float radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
            painter.Box(area with { Y = area.Y - Shadow / 3 }, Color.Black.WithAlpha(color.A * ShadowAlpha),
                radius + Shadow / 2, 0,
                Shadow);

        painter.Style(area, Fill, FillKind, FarTint, TintsSideways);
        if (Sprite is null)
            painter.Box(area, color, radius, Outline, Softness);
        else if (radius > 0)
            painter.RoundedSprite(area, Sprite, color, radius);
        else
            painter.Sprite(area, Sprite, color);
        if (Rim.A > 0)
            painter.Box(area, Rim.WithAlpha(Rim.A * color.A), radius, outline: 1);
    }
}

/// <summary>How a partly filled picture grows.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
