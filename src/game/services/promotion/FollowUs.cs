/*
 * Opens a page for each button and pays the bonus once for all of them together, with a stored
 * flag as the memory of it. The label follows that flag and is refreshed on enabling, after a
 * click and when the localization reports ready.
 */
namespace Game.Services.Promotion;

/// <summary>The buttons to our pages, which have no addresses yet. The first click on any pays a bonus.</summary>
public sealed class FollowUs : Component
{
    const string BonusKey = "SocialBonus";

    public int bonus = 15000;
    public Label bonusText = null!;
    public string VkLink = "";
    public string FBLink = "";
    public string YouTubeLink = "";

    public bool BonusUsed => BaseProfile.ResolveValue(BonusKey, false);

    public void openVkPage() => OpenPage(VkLink);
    public void openFBPage() => OpenPage(FBLink);
    public void openYouTubePage() => OpenPage(YouTubeLink);

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizationIsReady += Translate;
        Translate();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizationIsReady -= Translate;

    void OpenPage(string link)
    {
        Outside.Platform.OpenLink(link);
        if (!BonusUsed)
        {
            // The flag is shared by the three buttons, so a click on one ends the bonus for the
            // others.
            BaseProfile.StoreValue(true, BonusKey);
            PlayerInfoManager.Money += bonus;
        }
        Translate();
    }

    /// <summary>
    /// The amount is written into the text, apart from the bonus field.
    /// </summary>
    void Translate() => bonusText.ShowTranslated(BonusUsed ? "Follow us" : "Follow us to get bonuses 15000 money");
}
