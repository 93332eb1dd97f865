/*
 * Fills the widgets of one row from values handed in by AchievmentPanel, which makes all the
 * decisions about colours, icons and visibility. The row keeps no copy of the achievement, so a
 * change shows only when a setter is called again.
 */
namespace Game.Interface.Trophies;

/// <summary>One row of the achievement panel.</summary>
public sealed class AchievementPanelItem : Component
{
    public Picture m_IconAchieve = null!;
    public Picture m_IconReward = null!;
    public Slider m_SliderProgress = null!;
    public Label m_Title = null!;
    public Label m_Info = null!;
    public Label m_LabelProgress = null!;
    public Label m_LabelReward = null!;
    public SceneObject m_CompliteIcon = null!;
    public Picture m_BackgroundReward = null!;
    public Picture m_SliderFill = null!;

    public void SetTitle(string text) => m_Title.Text = text.ToUpperInvariant();

    public void SetInfo(string text)
    {
        // Translation has to come first: the capitals are made from the text it leaves on the
        // label, not from the key.
        m_Info.ShowTranslated(text);
        m_Info.Text = m_Info.Text.ToUpperInvariant();
    }

    public void SetAchieveIcon(Sprite? sprite, Color color) => (m_IconAchieve.Sprite, m_IconAchieve.Color) = (sprite, color);

    /// <summary>
    /// The description goes with the bar and the counter, so a row without a progress bar shows its
    /// title but no info.
    /// </summary>
    public void SetActivateProgressBar(bool shown) =>
        m_SliderProgress.Object.Active = m_LabelProgress.Object.Active = m_Info.Object.Active = shown;

    public void SetProgress(int current, int target)
    {
        (m_SliderProgress.Min, m_SliderProgress.Max, m_SliderProgress.Value) = (0, target, current);
        // The slider only displays progress; the player must not drag it.
        m_SliderProgress.Interactable = false;
        m_LabelProgress.Text = $"{current}/{target}";
    }

    public void SetReward(Sprite icon, Color iconColor, int amount, Color textColor)
    {
        (m_IconReward.Sprite, m_IconReward.Color) = (icon, iconColor);
        (m_LabelReward.Text, m_LabelReward.Color) = (StringsUtility.FormatNumber(amount), textColor);
    }

    public void SetViewColor(Color color) => m_BackgroundReward.Color = m_SliderFill.Color = color;

    public void SetActivateCompliteIcon(bool shown) => m_CompliteIcon.Active = shown;
}
