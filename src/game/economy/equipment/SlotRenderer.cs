namespace Game.Economy.Equipment;

/// <summary>The skinned meshes that a dressable body is made of.</summary>
public sealed class SlotRenderer
{
    readonly Dictionary<SkinSlot, SkinnedVisual> renderers = [];

    public SkinnedVisual this[SkinSlot slot]
    {
        get => renderers[slot];
        set => renderers[slot] = value;
    }

    /// <summary>Nothing for a slot that this body does not draw.</summary>
    public SkinnedVisual? GetRenderer(SkinSlot slot) => renderers.GetValueOrDefault(slot);
}
