namespace Game.Core.Flow;

/// <summary>Loads a scene after a delay, behind a loading panel if it has a loader.</summary>
public sealed class LoadSceneController : Component
{
    public Constants.Scenes SceneToLoad;

    /// <summary>Applied only by a load without a loader.</summary>
    public Constants.MenuState MenuState;

    public AsyncSceneLoader? Loader;

    /// <summary>Seconds of game time.</summary>
    public float Delay;

    public void Load()
    {
        if (!IsDelayed(DelayLoad))
            After(Delay, DelayLoad);
    }

    void DelayLoad()
    {
        if (Loader is not null)
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }

        if (MenuState != Constants.MenuState.None)
            MApplication.MenuState = MenuState;
        Stage.Load(SceneToLoad.ToString());
    }
}
