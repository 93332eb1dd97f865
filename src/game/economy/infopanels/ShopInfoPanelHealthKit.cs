/*
 * Adds the owned amount to the default panel; an item that is not a health kit only logs a warning
 * after the common fields are filled.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of health kits.</summary>
public sealed class ShopInfoPanelHealthKit : ShopInfoPanelDefault
{
    public Label CurrHealthKitAmountText = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is GameItemHealth)
            ShowAmount(CurrHealthKitAmountText, item);
        else
            Log.Warning("Пытался показать инфо о здоровье для неизвестного типа предмета.");
    }
}
