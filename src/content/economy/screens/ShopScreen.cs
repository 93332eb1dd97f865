/*
 * Builds the shop page and hands the shop manager what it needs to fill it. Build gives the
 * manager the tab, cell and list templates and the shared icons, then lays out the page while
 * storing the widgets the manager must reach later in shop.Links. The templates only describe
 * blanks: each fills a view object with its own parts and attaches it to its root. Button presses
 * go back to methods of the same manager, which must exist before Build is called. SlotDialogs
 * adds the slot windows to the popup layer and records them in the same links.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>
/// The shop: tabs on the left, the list along the bottom, facts and buttons on the right, and the preview between them.
/// </summary>
static class ShopScreen
{
    /// <summary>
    /// Width of the button column on the right, also passed to the requirement strip so that the
    /// two line up.
    /// </summary>
    public const float SideWidth = 328;

    const float TabsWidth = 184;
    /// <summary>
    /// The cells and the centre marker take their heights from this: 140 gives cells 116 high and a
    /// marker 120 high.
    /// </summary>
    const float StripHeight = 140;

    static readonly PaletteColor Selected = new(Color.Hex(0x46598A));
    static readonly PaletteColor White = new(Color.White);

    static readonly SoundClip Snap =
        Synth.Clip("Snap", 0.06f, s => s.Sine(880).Decay(0.035f) + s.Noise().BandPass(3000).Decay(0.012f), peak: 0.25f);

    /// <summary>
    /// The tab's own OnClick is wired here, and its back is clear until the tab is active, so only
    /// the selected tab shows a filled shape.
    /// </summary>
    static readonly Template<ShopCategory> Tab = Widget.Template<ShopCategory>("ShopTab", root =>
    {
        var icon = Icon(null, 18).Activable(Theme.Amber, Theme.Muted);
        var tab = new ShopCategory { icon = icon.Find<ActivableImageComponent>() };
        root.AsRow(10).Padded(10, 0).Tall(28).Filled(Color.Clear, 8).Activable(Selected, new(Color.Clear)).As(out tab.back)
            .Containing(icon, Text("", 15).As(out Label caption)).With(tab).OnClick(tab.OnClick);
        tab.Caption = caption;
    });

    /// <summary>
    /// Unlike the tab, the cell gets its click target without a handler. The sale badge is
    /// untouchable, so that it does not take clicks meant for the cell beneath it.
    /// </summary>
    static readonly Template<ShopItem> Cell = Widget.Template<ShopItem>("ShopCell", root =>
    {
        var cell = new ShopItem();
        root.Sized(140, StripHeight - 24).Filled(Theme.Card).Activable(Selected, Theme.Card).As(out cell.back)
            .OnClick().With(cell)
            .Containing(
            Image(null, 124, 76).At(Anchor.Top, 0, 8).Activable(White, new(Color.White.Shaded(0.9f))).As(out cell.icon),
            Text("", 14).Wide(124).Centred().At(Anchor.Bottom, 0, 8).As(out Label caption),
            Row(0, Value("", 13).Bold().As(out cell.SaleLabel)).Named("Sale").Padded(8, 2).Filled(Theme.Danger, Theme.Round)
                .At(Anchor.TopRight, 6, 6).Untouchable().Keep(out var sale));
        (cell.Caption, cell.SaleImage) = (caption, sale);
    });

    /// <summary>
    /// The snap component needs both the row of cells and the pager, so they are made first and
    /// linked once the viewport exists.
    /// </summary>
    static readonly Template List = Widget.Template<UiRect>("ShopList", root =>
    {
        var cells = Row(8).Named("Content").Padded(4, 0);
        var viewport = Pager(cells).Named("Viewport").Stretched(4, 0, 4, 0);
        var pager = viewport.Find<SnapPager>();
        // The marker belongs to the viewport and not to the row of cells, so it stays in the
        // centre while the cells scroll under it. At 144 by 120 it stands 2 outside a cell of 140
        // by 116 on each side, which fits within the gap of 8 between cells.
        viewport.Containing(
            Frame(Theme.Amber, 2).Sized(144, StripHeight - 20).At(Anchor.Centre).Untouchable().Keep(out var marker));
        (pager.Marker, pager.StopsAtEnds) = (marker.Rect, true);
        root.Stretched().Containing(viewport).With(new ScrollSnapShopItems
        {
            m_ContentHolder = cells,
            m_ScrollSnap = pager,
            m_AudioClipSnap = InterfaceSounds.AddTo(viewport, Snap),
        });
    });

    public static void Build(ShopManager shop, GameCanvas canvas)
    {
        (shop.BlankCategory, shop.BlankElement, shop.BlankContainer, shop.ShopIcons) = (Tab, Cell, List, SharedIcons());
        var links = shop.Links;
        // Order matters here: the drag pad covers the whole page, so it is listed before the tabs,
        // strip and buttons, which then lie over it and keep their own clicks. The cover starts
        // fully transparent and lets the pointer through.
        canvas.ShopPage.Containing(
            Layer("Cover").Filled(Theme.Solid.Color.WithAlpha(0), 0).Untouchable().As(out links.Background),
            Layer("DragPad").Filled(Color.Clear, 0).With(new PreviewDragPad()),
            PageTitle("Shop").Shadowed(),
            Offers(shop).At(Anchor.TopLeft, 2 * Theme.Margin + TabsWidth + 16, Theme.Margin + 6),
            Column(2).Named("Categories").Wide(TabsWidth).Padded(8).Filled(Theme.Panel).Raised()
                .At(Anchor.TopLeft, Theme.Margin, PageHeader - 8).Keep(out var tabs),
            Strip().Keep(out var strip),
            InfoPanels.Create().At(Anchor.TopRight, Theme.Margin, PageHeader - 8).As(out links.InfoPanelManager),
            Actions(shop).At(Anchor.BottomRight, Theme.Margin, Theme.Margin + StripHeight + 16));
        (links.Categories, links.Elements) = (tabs, strip.Transform.Child(0).Object);
        // The windows go to the popup layer and not to the shop page, so hiding the page does not
        // by itself hide them.
        SlotDialogs.Create(links).AddTo(canvas.Popups);
    }

    static ShopIcons SharedIcons() => new()
    {
        Money = Icons.Money,
        Gems = Icons.Gem,
        MoneyColor = Theme.Money,
        GemColor = Theme.Gems,
        LockedSlotSprite = Icons.Lock,
        AvailablePriceColor = Theme.Text,
        NotAvailablePriceColor = Color.Hex(0xFF8A8E),
    };

    static Widget Strip()
    {
        // Build takes child 0 of this strip as the holder of the lists, so Elements must stay the
        // first child.
        var strip = Box(Theme.Panel).Named("Lists").Raised().Containing(Layer("Elements"));
        (strip.Rect.AnchorMin, strip.Rect.AnchorMax, strip.Rect.Pivot) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        // The strip is anchored across the whole bottom edge, so its width is given as a negative
        // difference from its parent's. It starts a margin, the tabs' width and 16 from the left,
        // and the extra margin in the subtracted width leaves its right end one margin short of
        // the edge.
        strip.Rect.AnchoredPosition = new(Theme.Margin + TabsWidth + 16, Theme.Margin);
        return strip.Sized(-(2 * Theme.Margin + TabsWidth + 16), StripHeight);
    }

    static Widget Offers(ShopManager shop) => Row(8,
        Offer("VIP", Icons.Crown, () => shop.ActivateVipPanel(true)),
        Offer("Level", Icons.Upgrade, () => shop.ActivateLevelPanel(true)),
        Offer("Exchange", Icons.Swap, () => shop.ActivateMoneyPanel(true)),
        Offer("Free gems", Icons.Gem, () => shop.ActivateGemsPanel(true)));

    /// <summary>
    /// The key serves as both caption and object name: "VIP" gives an object called "VIP offer".
    /// </summary>
    static Widget Offer(string key, Sprite icon, Action open) =>
        Row(6, Icon(icon, 18, Theme.Amber), Text(key, 15).Bold()).Named($"{key} offer").Padded(12, 0).Tall(36)
            .Filled(Theme.Panel, Theme.Round).OnClick(open);

    /// <summary>
    /// The buying, equipping and garage buttons share one column and start hidden; the manager
    /// reaches them through the links. GarageManager.Instance is read inside the lambda, at the
    /// time of the click, so the garage need not exist while the screen is built.
    /// </summary>
    static Widget Actions(ShopManager shop)
    {
        var links = shop.Links;
        var actions = Column(8,
            BuyButton("BuyAmmo", "Ammo", shop.BuyWeaponAmmoItem, main: false).As(out links.BuySelectedItemAmmoButton),
            BuyButton("Buy", "Buy", shop.BuySelectedItem, main: true).As(out links.BuySelectedItemButton),
            ValueButton("Equip").Tall(56).OnClick(shop.Equip).Hidden().As(out links.EquipButtonLabel).Keep(out var equip),
            PlainButton("Bring to the garage", icon: Icons.Garage).Tall(56)
                .OnClick(() => GarageManager.Instance.ResetVehicle(), shop.UpdateInfo)
                .Hidden().Keep(out var reset),
            RequirementStrip.Create(SideWidth).At(Anchor.Bottom).As(out links.InfoRequirementPanel));
        (links.EquipButton, links.ResetVehicleButton) = (equip, reset);
        return actions.Named("Actions").Wide(SideWidth);
    }

    /// <summary>
    /// Makes a buy button and the view that holds its icon, stack, currency and price parts. The
    /// parts are stored in the view as the row is built, and the view is attached at the end. The
    /// main button is amber with dark ink, the other plain.
    /// </summary>
    static Widget BuyButton(string name, string captionKey, Action buy, bool main)
    {
        var view = new BuyButtonView();
        Color ink = main ? Theme.Ink : Theme.Text;
        return Row(8,
                Image(null, 44, 40).As(out view.m_Icon),
                Text(captionKey, 19).Bold().Tinted(ink),
                Value("", 16).Tinted(ink).As(out view.m_StackLabel),
                Spacer(),
                Row(6, Icon(null, 20).As(out view.m_CurrencyIcon), Value().Bold().As(out view.m_PriceLabel))
                    .Padded(12, 0).Tall(38).Filled(Theme.Solid, Theme.Round).Untouchable())
            .Named(name).Padded(10, 0).Tall(56).Filled(main ? Theme.Amber : Theme.Control).Raised(12).OnClick(buy)
            .As(out view.m_Button).With(view).Hidden();
    }
}
