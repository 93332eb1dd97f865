/*
 * Adds a sale badge to an element, and passes a click to ShopManager.SelectItem before reporting
 * it.
 */
namespace Game.Economy.Storefront;

/// <summary>The cell of one item in a list of the shop.</summary>
public sealed class ShopItem : ShopElement
{
    public SceneObject SaleImage = null!;
    public Label SaleLabel = null!;

    public override void Setup(GameItem item)
    {
        base.Setup(item);
        // Sales under 1 percent show no badge. The sale is read only here, so the badge stays as
        // it was at Setup.
        SaleImage.Active = SalesManager.Instance.GetSale(item.ID, out string saleText) >= 1;
        SaleLabel.Text = saleText;
    }

    public override void OnClick()
    {
        ShopManager.Instance.SelectItem(this);
        AppEventTracker.Push_ShopEvent($"{typeWeaponChecking}", ToString(), Feature_SHOP.ACTION_NAME._click_item,
            Feature_SHOP.ACTION_TYPE._action);
    }
}
