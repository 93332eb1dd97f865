namespace Game.CameraInput.Obstacles;

/// <summary>This object fades when it is in the camera's way, instead of pushing the camera in.</summary>
public sealed class TransparentCollision : Component;
