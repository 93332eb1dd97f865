namespace Game.Devtools;

/// <summary>The way out of a developer scene, which leaves the frame cap as the game needs it.</summary>
public sealed class DeveloperScene : Component
{
    /// <summary>Draws as many frames as the machine can, for measuring.</summary>
    public bool Uncapped;

    int usualCap;

    public void BackToMenu() => Stage.Load(nameof(Constants.Scenes.Menu));

    public void Restart() => Stage.Load(Object.Scene.Name);

    protected override void OnCreate()
    {
        usualCap = Time.FrameCap;
        if (Uncapped)
            Time.FrameCap = 0;
    }

    protected override void OnDestroy() => Time.FrameCap = usualCap;
}
