namespace Game.CameraInput.Volumes;

/// <summary>A component that hears the messages of <see cref="CameraEvent"/> volumes.</summary>
public interface ICameraMessageReceiver
{
    void OnCameraMessage(string message);
}
