namespace Engine.Ui.Layout;

/// <summary>Places the active children of its rectangle. Axis 0 runs to the right and axis 1 downwards.</summary>
public abstract class UiLayout : Component
{
    /// <summary>The free rim at the sides, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Where the children go when there is room to spare along the layout.</summary>
    public Placement Justify;

    /// <summary>The size that the children need.</summary>
    internal abstract float Measure(UiRect owner, int axis);

    internal abstract void Arrange(UiRect owner, int axis);

    private protected static float Lead(Placement placement, float spare) => (int)placement * spare / 2;
}

/// <summary>Where a thing goes in a space larger than itself.</summary>
public enum Placement
{
    Start,
    Centre,
    End,
}
