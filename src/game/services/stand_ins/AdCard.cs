namespace Game.Services.StandIns;

/// <summary>The card that stands in for a full-screen ad. The game beneath it is frozen, without being paused.</summary>
public sealed class AdCard : Component
{
    /// <summary>Real seconds before a plain card can be closed.</summary>
    const float SkipTime = 1;

    /// <summary>Real seconds before a rewarded card has earned its reward.</summary>
    const float RewardTime = 3;

    public Button CloseButton = null!;
    public Slider Progress = null!;
    public SceneObject WaitingNote = null!;
    public SceneObject EarnedNote = null!;

    bool isRewarded;
    float shownFor;
    Action? clicked;
    Action<bool>? closed;

    bool HasEarned => isRewarded && shownFor >= RewardTime;

    public void Open(bool rewarded, Action onClicked, Action<bool> onClosed)
    {
        (isRewarded, shownFor, clicked, closed) = (rewarded, 0, onClicked, onClosed);
        Object.Active = true;
        Mouse.Captured = false;
        GameLoop.FrozenFor = Advance;
        Refresh();
    }

    public void Click() => clicked?.Invoke();

    public void Close()
    {
        GameLoop.FrozenFor = null;
        Object.Active = false;
        closed?.Invoke(HasEarned);
    }

    void Advance()
    {
        shownFor += Time.RealDelta;
        Refresh();
        if (CloseButton.Interactable && Keyboard.WasPressed(Key.Escape))
            Close();
    }

    void Refresh()
    {
        CloseButton.Interactable = shownFor >= SkipTime;
        Progress.Value = shownFor / (isRewarded ? RewardTime : SkipTime);
        WaitingNote.Active = isRewarded && !HasEarned;
        EarnedNote.Active = HasEarned;
    }
}
