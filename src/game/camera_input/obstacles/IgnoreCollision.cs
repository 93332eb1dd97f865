namespace Game.CameraInput.Obstacles;

/// <summary>The camera passes through the colliders on this object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which that holds; empty for all.</summary>
    public Modes.Type[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera =>
        NeededCameraMods.Length == 0
        || CameraManager.Instance.GetCurrentCameraMode() is { } mode && Array.IndexOf(NeededCameraMods, mode.Type) >= 0;
}
