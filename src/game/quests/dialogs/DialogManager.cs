/*
 * Queues conversations in dialogsStash, whose first entry is the one on show or waiting to be
 * shown. StartDialog adds to the queue, TryShow opens the panel and pauses the game, and
 * OnAfterFrame reveals the text. Continue steps through the lines until ExitFromDialog drops the
 * entry and either begins the next one or restores the earlier panel and unpauses.
 */
namespace Game.Quests.Dialogs;

/// <summary>Types conversations out, a letter a frame and one after the other, while the game stands still.</summary>
public sealed class DialogManager : PausingWindow
{
    public List<Dialog> Dialogs = [];
    public Label DialogText = null!, ActorText = null!;
    public Picture Portrait = null!;

    /// <summary>By the speaker's key.</summary>
    public Dictionary<string, Sprite> Portraits = [];

    public PanelAnimator DialogPanel = null!;
    public MenuPanelManager MenuManager = null!;

    static DialogManager? instance;
    readonly List<Dialog> dialogsStash = [];
    PanelAnimator panelBeforeDialog = null!;
    bool isShowing;
    int indexLeprica;
    string line = "";
    int typed;

    public static DialogManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("DialogController is not initialized");

    /// <summary>
    /// True as soon as a conversation is queued, even while it still waits for a panel.
    /// </summary>
    public static bool IsTalking => instance.Exists() && instance.CurrentDialog is not null;

    public Dialog? CurrentDialog => dialogsStash.Count > 0 ? dialogsStash[0] : null;

    protected override void OnCreate() => instance = this;

    protected override void OnAfterFrame()
    {
        // Tried again every frame, because a conversation queued while the game's panel was off
        // has nothing else to open it.
        TryShow();
        // For "Hi", typed goes from 0 to 1 and shows "H", then to 2 and shows "Hi", after which
        // the test fails.
        if (isShowing && typed < line.Length)
            DialogText.Text = line[..++typed];
    }

    public void StartDialog(string jsonFileText) => StartDialog(VelmorSerializier.JSONDeserialize<Dialog>(jsonFileText)!);

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        // An empty conversation would make BeginLine read past the array. Names are compared only
        // with the queue, so a finished conversation can be started again.
        if (dialog.Replics.Length == 0 || dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
            return;

        dialogsStash.Add(dialog);
        TryShow();
    }

    /// <summary>Completes the line being typed, or else goes on to the next.</summary>
    public void Continue()
    {
        if (!isShowing || CurrentDialog is not { } dialog)
            return;

        if (typed < line.Length)
            (DialogText.Text, typed) = (line, line.Length);
        else if (indexLeprica + 1 < dialog.Replics.Length)
            BeginLine(indexLeprica + 1);
        else
            ExitFromDialog();
    }

    public void ExitFromDialog()
    {
        if (!isShowing)
            return;

        dialogsStash.RemoveAt(0);
        if (CurrentDialog is not null)
        {
            // The panel and the pause stay as they are between conversations, so panelBeforeDialog
            // still holds the game's own panel.
            BeginLine(0);
            return;
        }

        isShowing = false;
        MenuManager.OpenPanel(panelBeforeDialog);
        Pause(false);
    }

    /// <summary>The in-game menu switches the game's panel off, and a conversation waits for it to be back.</summary>
    void TryShow()
    {
        // The current panel is noted before DialogPanel opens, or closing would lead back to the
        // dialog itself.
        if (isShowing || CurrentDialog is null || MenuManager.GetCurrentPanel() is not { Object.ActiveInHierarchy: true } panel)
            return;

        (isShowing, panelBeforeDialog) = (true, panel);
        Pause(true);
        MenuManager.OpenPanel(DialogPanel);
        BeginLine(0);
    }

    void BeginLine(int index)
    {
        // Also stores the index, from which Continue works out the next line.
        var replica = CurrentDialog!.Replics[indexLeprica = index];
        ActorText.ShowTranslated(replica.Actor);
        (line, typed) = (replica.Replica.Translated(), 0);
        DialogText.Text = "";
        Portrait.Sprite = Portraits.GetValueOrDefault(replica.Actor);
    }
}
