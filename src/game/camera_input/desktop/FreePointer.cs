namespace Game.CameraInput.Desktop;

/// <summary>Keeps the mouse pointer free for as long as it is enabled, as any open window needs.</summary>
public sealed class FreePointer : Component
{
    static int runningCount;

    public static bool IsWanted => runningCount > 0;

    protected override void OnEnable() => runningCount++;

    protected override void OnDisable() => runningCount--;
}
