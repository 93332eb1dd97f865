/*
 * Builds a grid of six help buttons under a heading. Each button has its own HelpfulAds object,
 * which takes the click and is attached to the widget, while one HelpOffers sits on the whole
 * column.
 */
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The pause menu's six kinds of help, each for an ad and each shown only while it would help.</summary>
public static class HelpButtons
{
    public static Widget Create() => Column(8,
        Row(8, Icon(Icons.Video, 18, Theme.Muted), Text("Help for an ad", 15).Tinted(Theme.Muted)),
        Grid(3, 38, 6,
            Help(new HealingAds(), "Health", Icons.Heart, Theme.Danger),
            Help(new SecondBreathAds(), "Stamina", Icons.Bolt, Theme.Amber),
            Help(new AmmoAds(), "Ammo", Icons.Ammo, Theme.Text),
            Help(new RepairAds(), "Repair", Icons.Wrench, Theme.Armor),
            Help(new TimeAds(), "Time", Icons.Clock, Theme.Experience),
            Help(new MoneyAds(), "Money", Icons.Money, Theme.Money))).With(new HelpOffers());

    /// <summary>
    /// The key is both the text shown and part of the widget's name: "Ammo" gives "HelpAmmo", so
    /// rewording a button also renames it.
    /// </summary>
    static Widget Help(HelpfulAds help, string key, Sprite icon, Color color) =>
        Row(8, Icon(icon, 18, color), Text(key, 14)).Named("Help" + key).Padded(10, 0).Filled(Theme.Card, 10)
            .OnClick(help.OfferForAd).With(help);
}
