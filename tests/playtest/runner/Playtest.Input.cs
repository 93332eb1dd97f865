/*
 * Reports key, button, motion and wheel input to the game's devices and plays frames so that the
 * game can react. Hold and Release only report and let no time pass, so a scenario must play
 * frames itself before they take effect. Press, ClickAt and Drag combine them with Wait, MoveMouse
 * and Frames, and play two frames after the release.
 */
namespace Playtests.Runner;

public sealed partial class Playtest
{
    /// <summary>About as long as a finger rests on a key.</summary>
    const float TapSeconds = 0.06f;

    public void Hold(params Key[] keys) => Array.ForEach(keys, key => Keyboard.Report(key, down: true));
    public void Release(params Key[] keys) => Array.ForEach(keys, key => Keyboard.Report(key, down: false));
    public void Hold(MouseButton button) => Mouse.Report(button, down: true);
    public void Release(MouseButton button) => Mouse.Report(button, down: false);

    public void Press(Key key, float seconds = TapSeconds)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
        Frames(2);
    }

    public void Press(MouseButton button, float seconds = TapSeconds)
    {
        Hold(button);
        Wait(seconds);
        Release(button);
        Frames(2);
    }

    /// <summary>Moves the mouse by pixels (up positive), spread over some frames.</summary>
    public void MoveMouse(Vector2 pixels, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // A captured pointer keeps its position and only motion is reported. A free one moves
            // in equal parts: 100 pixels over 10 frames make 10 a frame.
            Mouse.ReportMotion(Mouse.Captured ? Mouse.Position : Mouse.Position + pixels / frames, pixels / frames);
            Frames(1);
        }
    }

    public void PointAt(Vector2 screenPoint)
    {
        Assert.False(Mouse.Captured, "The pointer is captured, so a player could not point at anything.");
        MoveMouse(screenPoint - Mouse.Position);
    }

    public void ClickAt(Vector2 screenPoint)
    {
        PointAt(screenPoint);
        Press(MouseButton.Left);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointAt(from);
        Hold(MouseButton.Left);
        // Gives the press a frame of its own at the starting point, before any motion.
        Frames(1);
        MoveMouse(to - from, frames);
        Release(MouseButton.Left);
        Frames(2);
    }

    public void Scroll(float notches)
    {
        Mouse.ReportWheel(notches);
        Frames(1);
    }
}
