namespace Game.Interface.InGame;

/// <summary>Tells the shop when its page of the menu opens and closes.</summary>
public sealed class ShopPageLink : Component
{
    protected override void OnEnable() => ShopManager.Instance.Enable();

    protected override void OnDisable()
    {
        // A scene that is being unloaded has no camera left to switch back on.
        if (ShopManager.Instance is { IsRunning: true } shop && Object.Parent!.ActiveInHierarchy)
            shop.Disable();
    }
}
