/*
 * Open loads the scene named in Scene, at once or in the background as Way says, and logs the Id
 * with it.
 */
namespace Game.Devtools.Inspecting;

/// <summary>Opens any scene by its name.</summary>
public sealed class SceneOpener : Component
{
    [Separator("Where to")]
    [Scene] public string Scene = nameof(Constants.Scenes.Menu);

    [SelectiveString(nameof(Ways))] public string Way = "At once";

    [InspectorButton(nameof(Open), ButtonWidth = 90)] public bool open;

    [Separator("This opener")]
    [UniqueIdentifier] public string Id = "";

    [ShowOnly] public string[] Ways = ["At once", "In the background"];

    public void Open()
    {
        Log.Info($"Opener {Id} loads {Scene}");
        // Only the first entry of Ways loads at once, so its place in the array matters.
        _ = Way == Ways[0] ? Stage.Load(Scene) : Stage.LoadAsync(Scene);
    }
}
