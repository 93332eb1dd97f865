namespace Game.Economy.Storefront;

/// <summary>Opens and closes the shop with the panel that it sits on.</summary>
public sealed class ShopPanel : Component
{
    ShopManager shop = null!;

    protected override void OnEnable()
    {
        shop = ShopManager.Instance;
        shop.Enable();
    }

    protected override void OnDisable()
    {
        shop.CloseDialogPanel();
        shop.Disable();
    }
}
