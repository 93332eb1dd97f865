namespace Game.Economy.Preview;

/// <summary>The open part of the shop screen, where a drag spins what the preview room shows.</summary>
public sealed class PreviewDragPad : Component, IDrag
{
    /// <summary>Degrees that a drag across the whole window turns the model.</summary>
    const float TurnPerWindow = 540;

    /// <summary>The highest value given to the axis, which bounds the spin that a flick leaves.</summary>
    const float MaxAxis = 0.03f;

    readonly VirtualAxis axis = new(PreviewRotator.Axis);
    float dragged;

    public void OnDrag(PointerEvent e) => dragged += e.Delta.X;

    protected override void OnEnable() => VirtualInput.Register(axis);

    protected override void OnAfterFrame()
    {
        axis.Value = Math.Clamp(dragged / Screen.Width * TurnPerWindow / PreviewRotator.DragSpeed, -MaxAxis, MaxAxis);
        dragged = 0;
    }

    protected override void OnDisable() => VirtualInput.Unregister(axis);
}
