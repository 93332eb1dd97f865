namespace Engine.Ui;

/// <summary>Fades or locks a whole branch of widgets.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;

    /// <summary>Whether the controls below answer the pointer.</summary>
    public bool Interactable = true;

    /// <summary>When false the pointer passes through the branch to whatever lies behind.</summary>
    public bool BlocksPointer = true;

    /// <summary>Sets all three at once: fully there, or as if absent.</summary>
    public void Show(bool shown) => (Alpha, Interactable, BlocksPointer) = (shown ? 1 : 0, shown, shown);
}
