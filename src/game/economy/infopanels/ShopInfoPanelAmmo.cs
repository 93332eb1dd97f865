/*
 * Adds the ammunition type and the owned amount to the default panel; an item of another class
 * logs a warning and leaves both labels as they were.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of ammunition.</summary>
public sealed class ShopInfoPanelAmmo : ShopInfoPanelDefault
{
    public Label AmmoTypeText = null!;
    public Label CurrAmmoAmountText = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemAmmo ammo)
        {
            Log.Warning("Пытался показать инфо о патронах для неизвестного типа предмета.");
            return;
        }

        ShowAmmoType(AmmoTypeText, ammo.AmmoType);
        ShowAmount(CurrAmmoAmountText, ammo);
    }
}
