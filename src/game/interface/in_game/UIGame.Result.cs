/*
 * Feeds the level's readouts and ends the level. Win and Loose both lead to Complete, which pauses
 * the game, opens the matching panel and, for a win, shows the stars and saves progress. OnCreate
 * clears IsCompleted for each new scene, as a static value would outlive the last one.
 */
using System.Globalization;

namespace Game.Interface.InGame;

public sealed partial class UIGame
{
    public MenuPanelManager PanelManager = null!;
    public PanelAnimator LoosePanel = null!;
    public PanelAnimator WinPanel = null!;
    public Label? Timer;
    public Label? Score;
    public Slider? ProgeressBar;
    public Slider? HpBar;

    /// <summary>Whether this scene has shown its result; it does so only once.</summary>
    public static bool IsCompleted { get; private set; }

    public DateTime SetTime
    {
        set => Timer?.Text = value.ToString("mm:ss.f", CultureInfo.InvariantCulture);
    }

    public void SetProgress(float value) => ProgeressBar?.Value = value;

    public void SetHP(float value) => HpBar?.Value = value;

    public void SetScore(int score) => Score?.Text = score.ToString(CultureInfo.InvariantCulture);

    public void Win() => Complete(true, 2);

    public void Loose() => Complete(false, 0);

    public void Complete(bool won, int starsCount)
    {
        if (IsCompleted)
            return;

        IsCompleted = true;
        GameplayUtils.PauseGame();
        var panel = won ? WinPanel : LoosePanel;
        PanelManager.OpenPanel(panel);
        PanelSound.Play(panel.Object);
        if (won)
        {
            panel.Get<WinnerStarsController>()?.SetStarts(starsCount);
            RecordWin(MApplication.CurrentLevel, starsCount);
        }
    }

    static void RecordWin(int level, int starsCount)
    {
        var record = LevelsProfile.GetLevelInfo(level);
        // Keeps the best result: a win with 2 stars leaves a stored 3 alone.
        if (record.StarsCount < starsCount)
        {
            record.StarsCount = starsCount;
            LevelsProfile.SetLevelInfo(level, record);
        }

        // Only a locked level is written, because the new record would wipe the stars of one
        // already played.
        if (!LevelsProfile.GetLevelInfo(level + 1).IsAvailable)
            LevelsProfile.SetLevelInfo(level + 1, new LevelInfo { IsAvailable = true });
    }
}
