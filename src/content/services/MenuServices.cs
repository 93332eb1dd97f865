using Content.Interface;
using Content.Interface.Shared;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The consent panel, the promotion strip and the follow-us card of the main menu.</summary>
public static class MenuServices
{
    public const string PolicyLink = "https://portmeridian.example/privacy";

    /// <summary>The windows that open by themselves, stacked in the order in which they open, as Escape closes them.</summary>
    public static Widget Windows(UIMenu menu, Widget news)
    {
        var stars = RatePrompts.Stars();
        menu.UIRates = stars;
        return Layer("Windows", PromotionStrip(), RatePrompts.Reminder(), PrivacyPanel(), stars, news);
    }

    public static Widget FollowUsCard()
    {
        var text = Lines("", 15).Wide(176);
        var follow = new FollowUs { bonusText = text.Label };
        return Row(8,
            text,
            IconButton("FollowChat", Icons.Chat, follow.openVkPage, 40),
            IconButton("FollowFriends", Icons.People, follow.openFBPage, 40),
            IconButton("FollowVideos", Icons.Video, follow.openYouTubePage, 40))
            .Named("FollowUs").Padded(16, 12).Filled(Theme.Panel).With(follow);
    }

    static Widget PrivacyPanel()
    {
        var privacy = new PrivacyViewController { m_Link = PolicyLink, m_AcceptSound = InterfaceSounds.Accept };
        var sheet = QuestionBoxes.Notice(Icons.Shield, "All set. Your settings and progress stay on this computer.",
            PlainButton("Policy", privacy.OpenLink), PrimaryButton("Got it", privacy.Confirm));

        // The news open at the same moment, so this has a backdrop of its own to hide them until it is answered.
        return Layer("PrivacyPanel", Postcards.Backdrop(Postcards.Evening), sheet)
            .With(new UiGroup()).As(out privacy.m_CanvasGroup).With(privacy);
    }

    static Widget PromotionStrip()
    {
        var strip = new CrossPromotionPanel
        {
            config = new()
            {
                ShowPromo = true,
                GameIconSprite = HouseAds.GameIcon,
                PromotionText = "Try our new game: Tugboat Tycoon",
                PromoLink = HouseAds.Link,
            },
        };
        return Row(16,
            Image(null, 48, 48).Set<Picture>(icon => strip.imageComponent = icon),
            Value("", 20).Bold().Set<Label>(text => strip.textComponent = text),
            IconButton("HidePromotion", Icons.Close, strip.HidePromo, 36).Filled(Theme.Card, Theme.Round)
                .At(Anchor.Right, Theme.Margin))
            .Named("PromotionStrip").Tall(72).Justified(Placement.Centre).Filled(Theme.Solid, 0).At(Anchor.Top, 0, -72)
            .OnClick(strip.GoToLink).With(strip);
    }
}
