/*
 * Holds the look that buy buttons and slot dialogs share, reached through ShopManager.ShopIcons.
 */
namespace Game.Economy.Storefront;

/// <summary>The sprites, colours and captions that the shop's screens share.</summary>
public sealed class ShopIcons
{
    public Sprite? Money;
    public Sprite? Gems;
    public Color MoneyColor;
    public Color GemColor;
    public string Equip = "EQUIP";
    public string Unequip = "UNEQUIP";
    public Sprite? LockedSlotSprite;
    public Color AvailablePriceColor;
    public Color NotAvailablePriceColor;

    /// <summary>
    /// Sets sprite and colour together, so a button reused for the other currency keeps nothing of
    /// the last one.
    /// </summary>
    public void ShowCurrency(Picture icon, bool inGems) =>
        (icon.Sprite, icon.Color) = inGems ? (Gems, GemColor) : (Money, MoneyColor);
}
