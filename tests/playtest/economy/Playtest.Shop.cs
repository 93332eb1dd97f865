namespace Playtests.Runner;

public sealed partial class Playtest
{
    /// <summary>Opens the shop through the pause menu.</summary>
    public void OpenShop()
    {
        Press(Key.Escape);
        Click("Shop");
        Until(() => ShopManager.IsOpen, seconds: 1);
        Wait(0.3f);
    }

    /// <summary>Backs out of whatever page of the menu is open, as far as the city.</summary>
    public void BackToPlay()
    {
        for (int presses = 0; presses < 4 && GameplayUtils.OnPause; presses++)
        {
            Press(Key.Escape);
            Wait(0.3f);
        }

        Assert.False(GameplayUtils.OnPause);
    }

    /// <summary>Clicks an item's tab, and then along the list until the item is the selected one.</summary>
    public GameItem Browse(int itemId)
    {
        var shop = ShopManager.Instance;
        Assert.True(shop.GetShopItem(itemId, out var cell, out var tab), $"The shop does not list item {itemId}");
        Click(tab!);
        while (shop.CurrentSelectedItem != cell)
        {
            var list = cell!.Transform.Parent!;
            int selected = shop.CurrentSelectedItem!.Transform.SiblingIndex;
            Wait(0.4f);
            Click(list.Child(selected + Math.Clamp(cell.Transform.SiblingIndex - selected, -2, 2)).Get<ShopItem>()!);
            Assert.NotEqual(selected, shop.CurrentSelectedItem.Transform.SiblingIndex);

            // A free weapon on the way is given at once, and asks for a slot.
            if (shop.Links.DialogPanelPlaceholder.Active)
                Click("Close");
        }

        Wait(0.6f);
        return cell!.GameItem;
    }
}
