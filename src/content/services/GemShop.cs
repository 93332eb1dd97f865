/*
 * Builds the window of free gems and money: two timed offers above a ladder of gem gifts. The
 * widgets only lay things out; CountDownTime and Pn_FreeCash are attached to them and handle the
 * clicks.
 */
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The main menu's free gems and money, each for an ad.</summary>
public static class GemShop
{
    public static Widget Create() => Modal("GemShop", Sheet(720,
        Row(8, Title("Free gems").Grow(), WalletChip(PlayerInfoType.Money), WalletChip(PlayerInfoType.Gems)),
        Row(12,
            Timed("FreeGems", Icons.Gem, Theme.Gems, CountDownTime.Gems, timer => timer.OnClickGem),
            Timed("FreeMoney", Icons.Money, Theme.Money, CountDownTime.Money, timer => timer.OnClickMoney)),
        Heading("Gem ladder"),
        Ladder()));

    /// <summary>
    /// The timer is made in here, so the caller cannot name its handler directly and passes a
    /// function that picks one from it.
    /// </summary>
    static Widget Timed(string name, Sprite icon, Color color, int amount, Func<CountDownTime, Action> claim)
    {
        // Starts hidden and is placed after the button in the same box, so that it covers the
        // button when shown. Its label is the timer's text.
        var cover = Row(8, Icon(Icons.Clock, 20, Theme.Muted), Value("00:00", 20).Bold())
            .Named(name + "Timer").Justified(Placement.Centre).Filled(Theme.Control).Stretched().Hidden();
        var timer = new CountDownTime { textTime = cover.Label, cover = cover };
        var button = PrimaryButton("Watch an ad", claim(timer), Icons.Video).Named(name).Stretched();
        return Card(Row(16, Emblem(icon, 64, color), Value($"+{amount}", 32).Bold()),
            new Widget("Place").Tall(Theme.ButtonHeight).Containing(button, cover))
            .Grow().With(timer);
    }

    static Widget Ladder()
    {
        var ladder = new Pn_FreeCash();
        Widget[] claims = [.. Pn_FreeCash.Gifts.Select(
            _ => PrimaryButton("Claim", ladder.ClaimForAd).Named("LadderClaim").Padded(4, 0).FontSize(16).Stretched())];
        // Same order as Gifts, so index n is the button of gift n. Ladder uses that index for the
        // icon size too: 26, 30, 34 and so on.
        ladder.btn_cash = [.. claims.Select(claim => claim.Object)];
        return Row(8, Pn_FreeCash.Gifts.Select((gems, step) => Step(gems, 26 + 4 * step, claims[step]))).With(ladder);
    }

    /// <summary>
    /// The lock lies beneath the claim button, so it is seen only while that button is not.
    /// </summary>
    static Widget Step(int gems, float iconSize, Widget claim) => Card(
        new Widget("Picture").Tall(44).Containing(Icon(Icons.Gem, iconSize, Theme.Gems)),
        Value($"+{gems}", 20).Bold().Centred(),
        new Widget("Place").Tall(40).Containing(Icon(Icons.Lock, 18, Theme.Muted), claim)).Padded(12).Grow();
}
