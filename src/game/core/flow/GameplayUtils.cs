/*
 * Pausing sets the time scale to zero and mutes the game sound, and resuming restores the scale
 * that was kept.
 */
using System.IO;

namespace Game.Core.Flow;

/// <summary>Pausing, resuming and screenshots.</summary>
public static class GameplayUtils
{
    static float _currentTimeScale = 1;

    public static bool OnPause => Time.Scale == 0;

    public static void PauseGame()
    {
        // A second pause must not store the zero scale, or resuming would leave the game standing
        // still.
        if (!OnPause)
            _currentTimeScale = Time.Scale;
        Time.Scale = 0;
        SoundManager.instance.GameSoundMuted = true;
    }

    public static void ResumeGame()
    {
        SoundManager.instance.GameSoundMuted = false;
        Time.Scale = _currentTimeScale;
    }

    public static void PerformScreenshot(int superSize = 0)
    {
        string path = Path.Combine(App.DataFolder, $"screen-{Screen.Width}x{Screen.Height}-{Calendar.Now:yyMMdd-hhmmss}.png");
        ScreenCapture.Save(path, Math.Max(superSize, 1));
        Log.Info("Screenshot saved to location: " + path);
    }
}
