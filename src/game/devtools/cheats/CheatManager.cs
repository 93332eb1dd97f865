/*
 * The cheats write straight to the managers and the player's stats, past the usual ways of
 * earning. Most of them stand alone; AutoCheat bundles health, money, gems and experience behind a
 * counter of its own calls. Those that reach the player need PlayerManager to have one already.
 */
namespace Game.Devtools.Cheats;

/// <summary>What the buttons of the cheat panel do.</summary>
public sealed class CheatManager : Component
{
    /// <summary>Calls of <see cref="AutoCheat"/> that only count.</summary>
    const int AutoCheatDelay = 31;

    /// <summary>Metres above the player's map mark from which the ground is sought.</summary>
    const float TeleportHeight = 1000;

    public int expForAdd = 1_000_000;
    public int healthForAdd = 1_000_000;
    public int moneyForAdd = 1_000_000;
    public int GemsForAdd = 10_000;
    public MultiCamerasConfig? FirstConfig, SecondConfig;

    /// <summary>True while <see cref="SecondConfig"/> is applied.</summary>
    bool config;

    int i;

    static Player player => PlayerManager.Instance.Player;

    public void AutoCheat()
    {
        // The counter is compared before it is raised, so calls 1 to 31 return while it goes from
        // 0 to 31, and call 32 pays out and sets it back to 0.
        if (i++ < AutoCheatDelay)
            return;

        AddHealth();
        AddMoney();
        AddGems();
        AddExperience();
        i = 0;
    }

    /// <summary>Lasts until the player's stats are next refreshed.</summary>
    public void AddHealth() => player.Health.Setup(healthForAdd, healthForAdd);

    public void AddMoney() => PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, moneyForAdd);

    public void AddGems() => PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Gems, GemsForAdd);

    public void AddExperience() => LevelManager.Instance.AddExperience(expForAdd, useVIPmult: false);

    public void ResetStamina() => player.stats.stamina.Setup();

    public void ChangeCameraConfig() => ChangeCameraConfig(!config);

    public void ChangeCameraConfig(bool value)
    {
        // The flag changes only after the manager has taken the configuration, so an exception
        // here leaves the next toggle aimed at the same one.
        CameraManager.Instance.SetMultiCamerasConfig(value ? SecondConfig : FirstConfig);
        config = value;
    }

    public void CompleteTask()
    {
        // Moves the marked quest on from its current task without looking at whether that task's
        // goal was met.
        if (GameEventManager.instance.OrNull()?.MarkedQwest is { } quest)
            quest.MoveToTask(quest.GetCurrentTask().NextTask);
        else if (GameManager.ShowDebugs)
            Log.Info("no marked qwest");
    }

    public void Teleport()
    {
        var above = MiniMap.Instance.UserMark.Transform.Position + Vector3.Up * TeleportHeight;
        // The mini-map layer is masked out so that nothing on it stops the ray. The first solid
        // surface from above wins, which may be a roof; with no hit the player stays put.
        if (Casts.Ray(above, Vector3.Down, out var hit, mask: LayerMask.All.Without(Layers.MiniMap), triggers: false))
            PlayerInteractionsManager.Instance?.TeleportPlayerToPosition(hit.Point);
    }

    /// <summary>
    /// Counts as the first of the 32 calls, so it pays nothing by itself.
    /// </summary>
    protected override void OnStart() => AutoCheat();
}
