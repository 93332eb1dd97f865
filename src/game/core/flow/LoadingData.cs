namespace Game.Core.Flow;

/// <summary>
/// The start-up routine, which notes whether this is the first run. It keeps its object so that no scene load cuts it off.
/// </summary>
public sealed class LoadingData : Component
{
    /// <summary>Seconds given to the remote configuration.</summary>
    const float StartUpWait = 3;

    const int DefaultStartAdWait = 6;

    /// <summary>Known at once, while the stored mark of a second run is written only after the start-up wait.</summary>
    public static bool HasRunBefore { get; private set; }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        HasRunBefore = Store.HasKey(Constants.Session);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    static IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(StartUpWait);
        if (!Store.HasKey(Constants.Session))
        {
            Store.SetInt(Constants.Session, 1);
            Log.Info("Session one");
            yield break;
        }

        Store.SetInt(Constants.Session, 2);
        if (Manager.instance is not { loadRemoveConfigSuccess: true })
            yield break;

        Log.Info("load remote config success");
        if (RemoteConfigControl.instance.startapp_enable == 0)
            yield break;

        Log.Info("startapp_enable true");
        int seconds = RemoteConfigControl.instance.time_load_startapp is not 0 and var configured
            ? configured
            : DefaultStartAdWait;
        Log.Info($"time_load_startapp_{seconds}");
        yield return Wait.Seconds(seconds);
        Log.Info($"show start ads{seconds}");
    }
}
