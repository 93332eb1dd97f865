namespace Playtests.Soak.Watches;

/// <summary>One thing about the player's experience that must hold in every frame. Each trip counts; a kind shows once.</summary>
abstract class Watch(FaultList faults)
{
    public int Trips { get; private set; }

    /// <summary>Runs after every frame.</summary>
    public abstract void Look();

    /// <summary>Lets go of what it listens to, when the run is over.</summary>
    public virtual void Stop()
    {
    }

    /// <param name="fault">Says what tripped. A fault already listed is counted but not shown again.</param>
    protected void Trip(string fault, string detail)
    {
        Trips++;
        faults.Note(fault, detail);
    }

    /// <summary>The play in which the watches hold: the city, running, under the player's camera.</summary>
    protected static bool IsLive => RandomPlayer.InCity && !GameplayUtils.OnPause && CameraManager.Instance.KelvoCamera.IsRunning
        && PlayerManager.Instance.Player.Exists();

    /// <summary>
    /// The same, or in a place of its own such as the club. Left for the menu from the club, the city's manager of places is
    /// gone but still says that he is in there.
    /// </summary>
    protected static bool IsLiveAnywhere => IsLive || LocationsManager.Instance.Exists() && LocationsManager.Instance.PlayerIsInlocation()
        && !GameplayUtils.OnPause && CameraManager.Instance.KelvoCamera.IsRunning && PlayerManager.Instance.Player.Exists();

    protected static string Name(Component part) => Name(part.Object);

    protected static string Name(SceneObject thing) => PoolManager.Instance.PrefabOf(thing)?.Name ?? thing.Name;
}
