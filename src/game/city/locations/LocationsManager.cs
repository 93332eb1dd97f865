namespace Game.City.Locations;

/// <summary>Takes the player into an interior and out again behind a fade to black.</summary>
public sealed class LocationsManager : Component
{
    /// <summary>The spinner shows while the screen is darker than this.</summary>
    const float SpinnerDarkness = 0.85f;

    /// <summary>Seconds in the dark after a teleport, for the camera to catch up.</summary>
    const float SettleTime = 0.5f;

    public Picture blackScreen = null!;
    public SceneObject spinner = null!;
    public SceneObject uiGame = null!;

    /// <summary>The part of the heads-up display that has no use indoors.</summary>
    public SceneObject uiMain = null!;

    /// <summary>Seconds of each fade.</summary>
    public float timeForDimming = 0.5f;

    static LocationsManager? instance;

    ILocationInfo? lastLocationInfo;
    ILocationExterior? lastLocationExterior;
    ILocationInterior? lastLocationInterior;
    string? currentLocationScene;
    bool sequenceRunning;

    public static LocationsManager Instance => instance!;

    public bool playerIsInLocation { get; private set; }

    public bool PlayerIsInlocation() => playerIsInLocation;

    public MapOfInterestPoints? GetCurrentLocationMap() => lastLocationInfo?.GetMap();

    public void LocationWasLoad(ILocationInterior interior) => lastLocationInterior = interior;

    public void PlayerTryEnterLocation(ILocationExterior exterior, ILocationInfo info)
    {
        if (playerIsInLocation || sequenceRunning)
            return;

        lastLocationExterior = exterior;
        lastLocationInfo = info;
        StartRoutine(BehindBlackScreen(Enter(info)));
    }

    public void PlayerTryExitLocation()
    {
        if (playerIsInLocation && !sequenceRunning)
            StartRoutine(BehindBlackScreen(Exit()));
    }

    /// <summary>Leaves the interior at once; the death sequence has its own fade and moves the player itself.</summary>
    public void PlayerDieEvent()
    {
        if (!playerIsInLocation)
            return;

        UnloadInterior();
        ReturnToTheStreet();
    }

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    static bool Teleport(Transform? point)
    {
        var done = point.Exists() && PlayerInteractionsManager.Instance.TeleportPlayerToPosition(point);
        if (!done)
            Log.Error("Teleport failed");

        // A view that still faced the door would walk the player straight back through it.
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        return done;
    }

    IEnumerable<Wait> BehindBlackScreen(IEnumerable<Wait> change)
    {
        sequenceRunning = true;
        uiGame.Active = false;
        blackScreen.Object.Active = true;
        foreach (var wait in Fade(0, 1).Concat(change))
            yield return wait;

        CameraManager.Instance.GetCurrentCameraMode()?.Reset();
        uiGame.Active = true;
        foreach (var wait in Fade(1, 0))
            yield return wait;

        blackScreen.Object.Active = false;
        sequenceRunning = false;
    }

    IEnumerable<Wait> Fade(float from, float to)
    {
        for (var timer = 0f; timer < timeForDimming;)
        {
            timer += Time.Delta;
            var darkness = Calc.Lerp(from, to, timer / timeForDimming);
            blackScreen.Color = new(0, 0, 0, darkness);
            spinner.Active = darkness > SpinnerDarkness;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Enter(ILocationInfo info)
    {
        TrafficManager.Instance.EnableTrafficSpawn(false);
        currentLocationScene = info.GetLocationSceneName();
        yield return Wait.For(Stage.LoadAdditive(currentLocationScene));
        yield return Wait.NextFrame;

        if (!Teleport(lastLocationInterior?.GetEnterPoint()))
        {
            UnloadInterior();
            yield break;
        }

        playerIsInLocation = true;
        yield return Wait.Seconds(SettleTime);

        if (!playerIsInLocation)
            yield break;

        uiMain.Active = false;
        Controls.SetControlsByType(ControlsType.CharacterIndoor);
        info.OnLocationEnterEvent()?.Raise();
    }

    IEnumerable<Wait> Exit()
    {
        // The player may have died during the fade, which has already left the interior.
        if (!playerIsInLocation || !Teleport(lastLocationExterior!.GetExitPoint()))
            yield break;

        UnloadInterior();
        yield return Wait.Seconds(SettleTime);
        ReturnToTheStreet();
    }

    void UnloadInterior()
    {
        TrafficManager.Instance.EnableTrafficSpawn(true);
        Stage.Unload(currentLocationScene!);
        currentLocationScene = null;
        playerIsInLocation = false;
    }

    void ReturnToTheStreet()
    {
        uiMain.Active = true;
        Controls.SetControlsByType(ControlsType.Character);
        lastLocationInfo?.OnLocationExitEvent()?.Raise();
        (lastLocationInfo, lastLocationExterior, lastLocationInterior) = (null, null, null);
    }
}
