/*
 * Adds the owned amount to the default panel, or logs a warning and keeps the old amount text when
 * the item is not body armour.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of body armour.</summary>
public sealed class ShopInfoPanelBodyArmor : ShopInfoPanelDefault
{
    public Label CurrBodyArmorAmountText = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is GameItemBodyArmor)
            ShowAmount(CurrBodyArmorAmountText, item);
        else
            Log.Warning("Пытался показать инфо о бронике для неизвестного типа предмета.");
    }
}
