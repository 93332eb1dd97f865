/*
 * Builds the three prompts that ask for a rating: a popup with stars, a small card at the edge of
 * the screen, and a yes-or-no reminder. Each builder creates its controller first, hands that
 * controller's methods to the buttons, and attaches it to the finished widget last. The two star
 * prompts share StarRow, which also gives the RateGame its pictures.
 */
using Content.Interface.Shared;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The ways in which the game asks for a rating.</summary>
static class RatePrompts
{
    public static Widget Stars()
    {
        // The stars and the button call into rate, so it has to exist before the widgets; its main
        // can be set only once they are built.
        var rate = new RateGame();
        var popup = Modal("RatePopup", Sheet(500,
            Title("Enjoying the city?").Centred(),
            Paragraph("Tell us how many stars Port Meridian deserves.").Centred().Tinted(Theme.Muted),
            StarRow(rate, 56).Justified(Placement.Centre).Padded(0, 8),
            PlainButton("Not now", () => rate.OpenPopUp(false)).OnBackKey()));
        rate.main = popup;
        return popup.With(rate);
    }

    /// <summary>The city runs on behind these, so they keep to the edge, leave the mouse alone and go away.</summary>
    public static Widget CornerStars()
    {
        var rate = new RateGame();
        var card = Column(6, Text("Rate the game", 14).Tinted(Theme.Muted), StarRow(rate, 22)).Named("RateCard").Padded(14, 10)
            .Filled(Theme.Panel).Raised(8).At(Anchor.Right, Theme.Margin).Animated(40).Hidden();
        rate.main = card;
        // The delay is the 8 set here, whatever the number in the type's name.
        return card.With(rate).With(new TurnOffIn10sec { timeDelay = 8 });
    }

    public static Widget Reminder()
    {
        var panel = new RateGamePanel();
        var sheet = QuestionBoxes.Notice(Icons.Star, "You have been in town a while. Would you rate the game?",
            PlainButton("No, thanks", panel.HidePanel).OnBackKey(), PrimaryButton("Rate", panel.OpenLink));
        // As has to follow the UiGroup, since that group is what it hands to the panel's
        // canvasGroup.
        return Layer("RateReminder", sheet).Filled(Theme.Dim, 0).With(new UiGroup()).As(out panel.canvasGroup).With(panel);
    }

    static Widget StarRow(RateGame rate, float size)
    {
        // Star n lands at index n - 1 of rate.star, because the pictures are taken from this array
        // in order.
        Widget[] stars = [.. Enumerable.Range(1, 5).Select(count => Star(count, rate, size))];
        (rate.starGold, rate.starFail, rate.star) = (Icons.Star, Icons.StarEmpty, [.. stars.Select(star => star.Picture)]);
        return Row(size * 0.28f, stars);
    }

    static Widget Star(int count, RateGame rate, float size) =>
        Icon(Icons.StarEmpty, size, Theme.Amber).Named("Star" + count).Set<Picture>(star => star.BlocksPointer = true)
            .OnClick(() => rate.ButtonStar(count));
}
