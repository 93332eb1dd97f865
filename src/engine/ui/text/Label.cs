namespace Engine.Ui.Text;

/// <summary>Text in a rectangle. A text that does not fit is set smaller, so a long translation never spills over.</summary>
public sealed class Label : Graphic
{
    const float SmallestShrink = 0.55f;
    const float ShrinkStep = 0.05f;

    public string Text = "";
    public Font Font = Font.Regular;
    public bool Bold;

    /// <summary>In canvas units.</summary>
    public float FontSize = 18;

    public TextAlign Align = TextAlign.Left;
    public bool Wraps;

    /// <summary>A dark edge that keeps the text readable over the world.</summary>
    public bool Shadowed;

    readonly TextBlock block = new();

    /// <summary>Whether the text is too big for its rectangle even at the smallest size it may take.</summary>
    public bool Overflows => !Fits(this.Rect.Size, FittedSize(this.Rect.Size));

    internal float NaturalWidth => Block.NaturalWidth * FontSize;

    TextBlock Block
    {
        get
        {
            block.SetText(Text ?? "", Bold ? Font.Heavy : Font);
            return block;
        }
    }

    internal float HeightAt(float width)
    {
        Block.Wrap(Wraps ? width / FontSize : float.PositiveInfinity);
        return Math.Max(block.Height, TextBlock.LineHeight) * FontSize;
    }

    internal override void Draw(UiPainter painter, Rect area, Color color)
    {
        float size = FittedSize(area.Size);
        if (Shadowed)
        {
            var shade = new Color(0.02f, 0.04f, 0.09f, color.A * 0.7f);
            block.Draw(painter, area with { X = area.X + 1, Y = area.Y - 1.4f }, size, Align, shade, tinted: false);
            block.Draw(painter, area with { X = area.X - 0.7f, Y = area.Y + 0.7f }, size, Align, shade.WithAlpha(shade.A / 2),
                tinted: false);
        }

        block.Draw(painter, area, size, Align, color);
    }

    float FittedSize(Vector2 room)
    {
        float shrink = 1;
        while (!Fits(room, FontSize * shrink) && shrink > SmallestShrink)
            shrink -= ShrinkStep;

        return FontSize * shrink;
    }

    bool Fits(Vector2 room, float size)
    {
        const float Tolerance = 0.5f;
        Block.Wrap(Wraps ? room.X / size : float.PositiveInfinity);
        bool tallEnough = block.Height <= TextBlock.LineHeight || block.Height * size <= room.Y + Tolerance;
        return tallEnough && block.Width * size <= room.X + Tolerance;
    }
}
