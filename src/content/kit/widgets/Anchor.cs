namespace Content.Kit;

/// <summary>A corner, the middle of an edge, or the centre of a parent.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
