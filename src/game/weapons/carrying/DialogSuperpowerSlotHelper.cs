namespace Game.Weapons.Carrying;

/// <summary>A superpower slot's button in the shop's equipment dialog.</summary>
public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>The slot takes an active power, not a passive one.</summary>
    public bool Active;
}
