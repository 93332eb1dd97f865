namespace Playtests.Runner;

// Shopping as a quest leads it, by clicking whatever glows.
public sealed partial class Playtest
{
    public UiRect? Glow => Stage.FindAll<Pulse>().LastOrDefault()?.Object.Parent!.Rect;

    void ClickGlow()
    {
        Wait(0.5f);
        ClickAt(Glow!.ScreenBounds.Centre);
    }

    public void OpenShopByTheGlow()
    {
        Assert.Equal("ShopButton", Glow!.Name);
        Press(Key.Escape);
        ClickGlow();
        Until(() => ShopManager.IsOpen, seconds: 1);

        // The strip holds the items of a tab that is listed, not of one that the guide hides.
        var listed = ShopManager.Instance.GetShopCategores().Where(tab => tab.Object.Active).ToList();
        var strip = Stage.FindAll<ShopItem>().Where(cell => cell.Object.ActiveInHierarchy).ToList();
        Assert.NotEmpty(strip);
        Assert.All(strip, cell => Assert.Contains(listed, tab => cell.Transform.IsUnder(tab.Container.Transform)));
    }

    /// <summary>
    /// Clicks whatever is lit, which must be the category, the item and Buy, as far as they are not chosen already.
    /// </summary>
    public void BuyByTheGlow(int item, string slot)
    {
        for (var clicks = 0; clicks < 3 && !ShopManager.Instance.BoughtAlredy(item); clicks++)
        {
            Wait(0.4f);
            Shot($"guide-{item}-{clicks}");
            ClickGlow();
        }

        Assert.True(ShopManager.Instance.BoughtAlredy(item));
        if (!Shows("SlotDialog"))
            return;
        Wait(0.3f);
        Shot($"guide-{item}-slot");
        Click(slot);
    }

    public void LeaveShopByTheGlow()
    {
        Assert.Equal("Back", Glow!.Name);
        ClickGlow();
        Wait(0.3f);
        if (Shows("Resume"))
            Click("Resume");
        Frames(3);
        HearOut();
        Assert.Null(Glow);
    }
}
