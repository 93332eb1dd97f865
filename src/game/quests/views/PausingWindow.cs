namespace Game.Quests.Views;

/// <summary>Keeps the game paused while its window is open, and resumes only a pause that it made itself.</summary>
public abstract class PausingWindow : Component
{
    bool wantsPause;
    bool timeWasFreezed;

    public void Pause(bool pause)
    {
        wantsPause = pause;
        if (pause)
        {
            HoldPause();
        }
        else if (timeWasFreezed)
        {
            timeWasFreezed = false;
            GameplayUtils.ResumeGame();
        }
    }

    protected override void OnFrame() => HoldPause();

    void HoldPause()
    {
        if (!wantsPause || GameplayUtils.OnPause)
            return;

        timeWasFreezed = true;
        GameplayUtils.PauseGame();
    }
}
