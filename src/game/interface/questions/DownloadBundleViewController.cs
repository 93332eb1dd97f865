/*
 * Switches one panel between four windows and pauses the game from opening until ClosePanel. A
 * download goes from OpenQuestionPanel to AcceptDownload, which runs the stored action, and ends
 * in LoadingSucessfull or LoadingFailed. Both of these do nothing once the panel is closed, so a
 * late result does not bring it back.
 */
namespace Game.Interface.Questions;

/// <summary>The windows round a download: the question, the progress, a failure and "not available".</summary>
public sealed class DownloadBundleViewController : Component
{
    public SceneObject panelView = null!;
    public SceneObject questionWindow = null!;
    public SceneObject progressWindow = null!;
    public SceneObject failWindow = null!;
    public SceneObject sorryWindow = null!;

    Action? currentYesAction;
    bool panelIsOpen;

    public void OpenQuestionPanel(Action? onYes)
    {
        // A question asked while the panel is open is dropped together with its action.
        if (!panelIsOpen)
        {
            Open(questionWindow);
            currentYesAction = onYes;
        }
    }

    public void AcceptDownload()
    {
        // Shown before the action runs, so that an action which fails or finishes at once can
        // still replace this window or close the panel.
        ShowOnly(progressWindow);
        currentYesAction?.Invoke();
    }

    public void LoadingFailed()
    {
        if (panelIsOpen)
            ShowOnly(failWindow);
    }

    public void LoadingSucessfull()
    {
        if (panelIsOpen)
            ClosePanel();
    }

    public void ContentNotAvailable() => Open(sorryWindow);

    public void ClosePanel()
    {
        panelView.Active = false;
        ShowOnly(null);
        GameplayUtils.ResumeGame();
        currentYesAction = null;
        panelIsOpen = false;
    }

    void Open(SceneObject window)
    {
        panelView.Active = true;
        ShowOnly(window);
        GameplayUtils.PauseGame();
        panelIsOpen = true;
    }

    void ShowOnly(SceneObject? shown)
    {
        foreach (var window in new[] { questionWindow, progressWindow, failWindow, sorryWindow })
            window.Active = window == shown;
    }
}
