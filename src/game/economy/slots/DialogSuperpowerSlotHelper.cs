namespace Game.Economy.Slots;

/// <summary>The button of one super-power slot.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>An active slot rather than a passive one.</summary>
    public bool Active;
}
