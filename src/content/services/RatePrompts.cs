using Content.Interface.Shared;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The two ways in which the game asks for a rating.</summary>
static class RatePrompts
{
    public static Widget Stars()
    {
        var rate = new RateGame { starGold = Icons.Star, starFail = Icons.StarEmpty };
        Widget[] stars = [.. Enumerable.Range(1, 5).Select(count => Star(count, rate))];
        var popup = Modal("RatePopup", Sheet(500,
            Title("Enjoying the city?").Centred(),
            Paragraph("Tell us how many stars Port Meridian deserves.").Centred().Tinted(Theme.Muted),
            Row(16, stars).Justified(Placement.Centre).Padded(0, 8),
            PlainButton("Not now", () => rate.OpenPopUp(false)).OnBackKey()));
        (rate.main, rate.star) = (popup, [.. stars.Select(star => star.Picture)]);
        return popup.With(rate);
    }

    public static Widget Reminder()
    {
        var panel = new RateGamePanel();
        var sheet = QuestionBoxes.Notice(Icons.Star, "You have been in town a while. Would you rate the game?",
            PlainButton("No, thanks", panel.HidePanel).OnBackKey(), PrimaryButton("Rate", panel.OpenLink));
        return Layer("RateReminder", sheet).Filled(Theme.Dim, 0).With(new UiGroup()).As(out panel.canvasGroup).With(panel);
    }

    static Widget Star(int count, RateGame rate) =>
        Icon(Icons.StarEmpty, 56, Theme.Amber).Named("Star" + count).Set<Picture>(star => star.BlocksPointer = true)
            .OnClick(() => rate.ButtonStar(count));
}
