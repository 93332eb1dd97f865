/*
 * Toggles the demonstration's character. Despawn notes the position, releases the camera and
 * destroys the object; Spawn puts a new one at that position, unrotated, and enters StartMode.
 */
namespace Game.Devtools.Demos;

/// <summary>Takes the demonstration's character away, and brings a new one back to where it stood.</summary>
public sealed class SpawnDespawn : Component
{
    public CameraDemo Demo = null!;
    public Template CharacterTemplate = null!;
    public Modes.Type StartMode = Modes.Type.ThirdPerson;

    /// <summary>
    /// Zero until the first Despawn, so an earlier Spawn uses the world's origin.
    /// </summary>
    Vector3 lastPosition;

    public void Toggle()
    {
        if (Demo.Character.Exists())
            Despawn();
        else
            Spawn();
    }

    public void Spawn()
    {
        Profiler.Start("Spawn");
        Demo.Character = CharacterTemplate.Instantiate(lastPosition, Quaternion.Identity).Transform;
        Profiler.Stop("Spawn");
        // Character must be assigned by now, or SetMode would leave the camera as it was.
        Demo.SetMode(StartMode);
    }

    public void Despawn()
    {
        if (Demo.Character is not { } character)
            return;

        lastPosition = character.Position;
        // The mode goes before the target, so that no follow mode is left running without one.
        CameraManager.Instance.SetMode(null);
        CameraManager.Instance.SetCameraTarget(null);
        character.Object.Destroy();
        Demo.Character = null;
    }
}
