namespace Game.CameraInput.Obstacles;

/// <summary>The camera passes through the colliders on this object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which that holds; empty for all.</summary>
    public Modes.Type[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera =>
        Enabled && (NeededCameraMods.Length == 0
            || CameraManager.Instance.GetCurrentCameraMode() is { } mode && Array.IndexOf(NeededCameraMods, mode.Type) >= 0);

    /// <summary>
    /// Makes the colliders solid to the camera again at once. Taken off only at the end of the frame, the marker would let
    /// the camera settle that frame in a vehicle that the hero has just left, and it would be drawn from inside its hull.
    /// </summary>
    public void Lift()
    {
        Enabled = false;
        Remove();
    }
}
