using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>
/// The cards that describe the selected item, one for each kind. An arrow unfolds a note on how the kind is used.
/// </summary>
static class InfoPanels
{
    const float Width = ShopScreen.SideWidth;

    static readonly Template<StatView> BonusRow = Widget.Template<StatView>("BonusRow", root =>
    {
        var row = new StatView { m_SliderFillSpeed = 8 };
        root.AsRow(8).With(row).Containing(
            Icon(null, 18, Theme.Money).As(out row.m_Icon),
            Value("", 14).Wide(150).As(out row.m_StatName),
            Bar(Theme.Money, 8).Grow().As(out row.m_Slider));
    });

    public static Widget Create()
    {
        const string SkinNote = "Click it again to compare it with what you are wearing.";
        var fallback = Folding(new ShopInfoPanelDefault(), ItemsTypes.None,
            "Powers work from a slot: three active ones and five passive ones. Packs and bonuses are paid at once.");
        Widget[] panels = [Weapons(), Ammo(), HealthKits(), Armour(), Vehicles(), PowerUps(), Skins(ItemsTypes.Clothes, SkinNote),
            Skins(ItemsTypes.Accessory, SkinNote)];
        return Column(0, [fallback, .. panels]).Named("Info").Wide(Width).With(new ShopInfoPanelManager
        {
            DefaultInfoPanelPrefab = fallback.Find<ShopInfoPanel>(),
            InfoPanelsPrefabs = [.. panels.Select(panel => panel.Find<ShopInfoPanel>())],
        });
    }

    static Widget Weapons()
    {
        var info = new ShopInfoPanelWeapons();
        var card = Folding(info, ItemsTypes.Weapon, "Equip it to choose its slot. Rounds are sold separately.",
            Gauge("Damage", Theme.Danger, out info.DamageSlider),
            Gauge("Attack speed", Theme.Amber, out info.AttackSpeedSlider),
            Column(2, Fact(out info.DamageTypeText), Fact(out info.DefenceIgnorenceText)),
            Row(8,
                Fact(out info.AmmoTypeText).Grow(),
                Row(4, Image(null, 28, 24).As(out info.m_AmmoIcon), Value("", 15).Bold().As(out info.m_AmmoCountLabel))
                    .Named("Reserve").Keep(out var count))
                .Keep(out var ammo));
        (info.AmmoTypeContainer, info.m_AmmoCount) = (ammo, count);
        return card;
    }

    static Widget Ammo()
    {
        var info = new ShopInfoPanelAmmo();
        return Folding(info, ItemsTypes.PatronContainer, "All weapons of one calibre share their rounds.",
            Fact(out info.AmmoTypeText), Fact(out info.CurrAmmoAmountText));
    }

    static Widget HealthKits()
    {
        var info = new ShopInfoPanelHealthKit();
        return Folding(info, ItemsTypes.HealthKit, "Press H to use one.", Fact(out info.CurrHealthKitAmountText));
    }

    static Widget Armour()
    {
        var info = new ShopInfoPanelBodyArmor();
        return Folding(info, ItemsTypes.BodyArmor, "Press B to put one on.", Fact(out info.CurrBodyArmorAmountText));
    }

    static Widget Vehicles()
    {
        var info = new ShopInfoPanelVehicle();
        return Folding(info, ItemsTypes.Vehicle, "The vehicle that you equip waits at the garage by the docks.",
            Gauge("Top speed", Theme.Gems, out info.m_MaxSpeedSlider),
            Gauge("Acceleration", Theme.Amber, out info.m_AccelerationSlider));
    }

    static Widget Skins(ItemsTypes type, string note)
    {
        var bonuses = Column(6).Named("Bonuses");
        return Folding(new ShopInfoPanelSkin
        {
            m_StatViewPrefab = BonusRow, m_StatViewHolder = bonuses,
            m_StatDefenitions = StatTables.Looks
        }, type, note, bonuses);
    }

    static Widget PowerUps()
    {
        var info = new ShopInfoPanelPowerUp();
        return Panel(info, ItemsTypes.PowerUp,
            Value("", 21).Bold().As(out info.ItemName),
            Gauge("Time left", Theme.Money, out info.RemainingTimeSlider),
            Gauge("Cooldown", Theme.Danger, out info.RemainingCooldownSlider),
            Note("Each purchase adds a minute. Buy them all to switch it on."));
    }

    static Widget Folding(ShopInfoPanelDefault info, ItemsTypes type, string noteKey, params Widget[] facts)
    {
        var arrow = Icon(Icons.Down, 16);
        var heading = Row(10,
            Image(null, 48, 40).As(out info.m_Icon),
            Value("", 21).Bold().Wide(188).As(out info.ItemName),
            Box(Theme.Control, Theme.Round).Named("More").Sized(32).Containing(arrow).OnClick(info.ShowFullInfoToggle));
        var note = Column(0, Note(noteKey)).Named("Note").Wide(Width).Padded(20, 12).Filled(Theme.Panel).Untouchable()
            .At(Anchor.Bottom, 0, -8);
        note.Rect.Pivot = new(0.5f, 1);
        (info.m_Arrow, info.m_FullInfoPanel, info.m_AnimationSpeed) = (arrow, note.Find<UiGroup>(), 6);
        return Panel(info, type, heading, [.. facts, note]);
    }

    static Widget Panel(ShopInfoPanel info, ItemsTypes type, Widget heading, params Widget[] facts)
    {
        info.Type = type;
        return Column(10, [heading, Lines("", 15).Tinted(Theme.Muted).As(out info.Description), .. facts])
            .Named($"{type}Info").Wide(Width).Padded(20, 16).Filled(Theme.Panel).Raised().With(info).Hidden();
    }

    static Widget Gauge(string key, Color color, out Slider bar) =>
        Row(8, Text(key, 14).Wide(120), Bar(color, 8).Grow().As(out bar));

    static Widget Fact(out Label label) => Value("", 13).As(out label);
}
