namespace Engine.Ui.Layout;

/// <summary>Keeps a rectangle's width at a multiple of its height.</summary>
public sealed class AspectFitter : Component
{
    public float Ratio = 1;
}
