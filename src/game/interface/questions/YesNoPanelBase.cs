/*
 * Shows a question, keeps its two callbacks until an answer comes, and pauses the game meanwhile.
 * YesClick and NoClick both end in Answer, which runs the chosen callback, lifts the pause and
 * hides the box. They are virtual, so a derived box can put a step of its own before the answer.
 * There is room for one question: another DisplayOffer replaces the texts and callbacks of the one
 * before.
 */
namespace Game.Interface.Questions;

/// <summary>A modal question with a yes and a no button, which holds the game still while it is open.</summary>
public abstract class YesNoPanelBase : Component
{
    public PaletteColor m_MasterColor = null!;
    public PaletteColor m_SlaveColor = null!;
    public Picture m_MasterBackground = null!;
    public Picture m_SlaveBackground = null!;
    public UiRect Content = null!;
    public UiRect HeaderContent = null!;
    public Label HeaderText = null!;
    public Label MessageText = null!;
    public Button YesButton = null!;

    Action? currentYesAction;
    Action? currentNoAction;
    /// <summary>
    /// True when this box did the pausing. A game that was already paused when the question came
    /// stays paused after the answer.
    /// </summary>
    bool timeWasFrozen;

    public void DisplayOffer(string message, Action? onYesAction, bool revertButtonsColor = false) =>
        DisplayOffer(null, message, onYesAction, revertButtonsColor);

    /// <summary>Asks a question. The header is translated after it is put into capitals.</summary>
    public void DisplayOffer(
        string? header,
        string message,
        Action? onYesAction,
        bool revertButtonsColor = false,
        Action? onNoAction = null,
        bool disableYesBitton = false)
    {
        m_MasterBackground.Color = revertButtonsColor ? m_SlaveColor : m_MasterColor;
        m_SlaveBackground.Color = revertButtonsColor ? m_MasterColor : m_SlaveColor;
        Content.Object.Active = true;
        HeaderContent.Object.Active = header is not null;
        if (header is not null)
            HeaderText.ShowTranslated(header.ToUpperInvariant());

        MessageText.ShowTranslated(message);
        currentYesAction = onYesAction;
        currentNoAction = onNoAction;
        YesButton.Interactable = !disableYesBitton;
        // The flag is not cleared in the other case: a second question that replaces an open one
        // finds the game paused, and its answer must still lift the pause made for the first.
        if (!GameplayUtils.OnPause)
        {
            GameplayUtils.PauseGame();
            timeWasFrozen = true;
        }
    }

    public virtual void YesClick() => Answer(currentYesAction);

    public virtual void NoClick() => Answer(currentNoAction);

    void Answer(Action? action)
    {
        action?.Invoke();
        if (timeWasFrozen)
            GameplayUtils.ResumeGame();

        Content.Object.Active = false;
        // With the callbacks and the flag cleared, a further click runs no action and resumes
        // nothing.
        currentYesAction = null;
        currentNoAction = null;
        timeWasFrozen = false;
    }
}
