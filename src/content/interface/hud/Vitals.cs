/*
 * Builds the health, stamina and armour rows and the two quick-use buttons, and returns them as
 * one column for the caller to place. StatRow shapes the bars and QuickUse the buttons. The
 * widgets are made first and tied to the player, the armour manager and the stock items in an
 * AfterBuild callback, since those are looked up in the scene.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Hud;

/// <summary>The bars beside the minimap, with the quick-use buttons over them.</summary>
static class Vitals
{
    const float BarWidth = 168;

    public static Widget Create(Scene scene, Button shopButton)
    {
        var (health, stamina, armor) = (StatRow("Health", Icons.Heart, Theme.Danger), StatRow("Stamina", Icons.Bolt, Theme.Amber),
            StatRow("Armor", Icons.Shield, Theme.Armor).Hidden());
        var number = Value("", 15).Named("HealthText").Bold().Shadowed().With(new StatText { Follows = health.Find<StatBar>() });
        // The mark takes 20 and the gap 4, so the track ends at 192. The number starts at 168 + 32
        // = 200, which leaves 8 between them.
        health.Containing(number.At(Anchor.Left, BarWidth + 32));
        stamina.Find<StatBar>().DoBlink = false;

        var kit = QuickUse("HealthKitButton", Icons.HealthKit, Key.H, shopButton);
        var vest = QuickUse("ArmorButton", Icons.Armor, Key.B, shopButton);
        // A scene without a player or an armour manager is allowed: the bars concerned just stay
        // unlinked.
        scene.AfterBuild(() =>
        {
            if (scene.Find<Player>() is { } player)
                (player.Health.StatDisplay, player.stats.stamina.StatDisplay) = (health.Find<StatBar>(), stamina.Find<StatBar>());
            scene.Find<BodyArmorManager>()?.BodyArmor.StatDisplay = armor.Find<StatBar>();
            Stock(kit, scene.Find<GameItemHealth>());
            Stock(vest, scene.Find<GameItemBodyArmor>());
        });
        return Column(16, Row(12, kit, vest), Column(4, armor, health, stamina)).Named("Vitals").Aligned(Placement.Start)
            .At(Anchor.BottomLeft, GameCanvas.BesideMinimap, Theme.Margin);
    }

    /// <summary>The bar's component sits on the whole row, so that hiding the armour's bar hides its icon too.</summary>
    static Widget StatRow(string name, Sprite icon, PaletteColor color)
    {
        var fill = Box(color, Theme.Round).Named("Fill").Stretched()
            .Set<Picture>(picture => picture.FarTint = new(0.8f, 0.8f, 0.8f));
        // The glow reaches 4 beyond the track on each side. It comes first among the children, so
        // the dark ground covers its middle and a halo is left.
        var blink = Box(Color.Clear, Theme.Round).Named("Blink").Stretched(-4).Set<Picture>(glow => glow.Softness = 4)
            .With(new PanelAnimator());
        var track = new Widget("Track").Sized(BarWidth, 14)
            .Containing(blink, Box(Theme.Ink, Theme.Round).Stretched(), new Widget("Inside").Stretched(2).Containing(fill));
        var mark = Box(Theme.Track, Theme.Round).Sized(20).Containing(Icon(icon, 13, color));
        return Row(4, mark, track).Named(name + "Bar").Untouchable()
            .With(new Slider { FillRect = fill, Interactable = false, Value = 1 })
            .With(new StatBar { DoSetColor = true, BarColor = color });
    }

    static Widget QuickUse(string name, Sprite icon, Key key, Button shopButton)
    {
        var amount = Row(0, Value("0", 13).Bold()).Padded(6, 1).Filled(Theme.Control, Theme.Round).At(Anchor.TopRight, -6, -4);
        // Made before the button, because its method is the click handler, and then added to that
        // same button, where Stock finds it.
        var display = new PlayerEquipmentItemDisplay { amountText = amount.Label, shopButton = shopButton };
        return ActionButton(name, icon, key.ToString(), 46).Containing(amount.Named(name + "Count"))
            .OnClick(display.UseEquipmentItem).OnKey(key).With(display);
    }

    /// <summary>
    /// A null item is stored too, despite the "!", and the button is switched off, so a scene
    /// without that item shows no button for it.
    /// </summary>
    static void Stock(Widget button, GameItem? item)
    {
        button.Find<PlayerEquipmentItemDisplay>().gameItem = item!;
        button.Object.Active = item is not null;
    }
}
