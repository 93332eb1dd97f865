namespace Game.CameraInput.Volumes;

/// <summary>Marks the collider that sets off <see cref="CameraEvent"/> volumes.</summary>
public sealed class CameraTrigger : Component;
