/*
 * Holds one row's widgets, its quest and its folded state; the list that creates the row draws the
 * folding, and the row rewrites its own texts when the localization is ready.
 */
namespace Game.Quests.Views;

/// <summary>One row of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public Label m_Title = null!, m_Info = null!;
    public UiGroup m_CanvasGroup = null!;
    public Picture m_TitleImage = null!;
    public Button m_CancelButton = null!, m_SelectButton = null!, m_ShowFullInfoButton = null!;
    public Transform m_FullInfoArrow = null!;

    /// <summary>
    /// Must be set before ShowTexts, which reads it.
    /// </summary>
    public Qwest Qwest { get; set; } = null!;
    public bool ShowFullInfo { get; private set; }

    public void ToggleFullInfo() => ShowFullInfo = !ShowFullInfo;

    public void ShowTexts()
    {
        m_Title.Text = Qwest.QwestTitle.Translated().ToUpperInvariant();
        m_Info.Text = Qwest.GetCurrentTask().TranslatedStatus().ToUpperInvariant();
    }

    /// <summary>
    /// The event is static, so without the removal in OnDisable it would keep calling a row that is
    /// gone.
    /// </summary>
    protected override void OnEnable() => LocalizationManager.OnLocalizationIsReady += ShowTexts;

    protected override void OnDisable() => LocalizationManager.OnLocalizationIsReady -= ShowTexts;
}
