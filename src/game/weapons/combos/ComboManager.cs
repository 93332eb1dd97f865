namespace Game.Weapons.Combos;

/// <summary>Counts the player's kills in quick succession: all of them, and those in a row with one weapon.</summary>
public sealed partial class ComboManager : Component
{
    /// <summary>
    /// The automatic window is this many seconds shared among the pedestrians: an emptier city allows more time.
    /// </summary>
    const float SecondsPerCrowd = 90;

    public delegate void ComboDelegate(ComboInfo curCombo);

    /// <summary>A chain of kills. The manager updates it in place.</summary>
    public sealed class ComboInfo
    {
        public WeaponNameList WeaponNameInList = WeaponNameList.None;
        public int ComboMultiplier;
        public HitEntity? LastVictim;
    }

    public bool DebugLog;

    /// <summary>Seconds within which the next kill keeps the chain going.</summary>
    public float MaxTimeBetweenKills = 3;

    // The "C" of "Calculate" is a Cyrillic letter.
    public bool AutoСalculateMaxTime = true;

    public float AutoCalculateMult = 1;
    public ComboDelegate? OverallComboEvent;

    /// <summary>Not raised while the player drives.</summary>
    public ComboDelegate? WeaponComboEvent;

    static ComboManager? instance;
    readonly ComboInfo overallComboInfo = new();
    readonly ComboInfo weaponComboInfo = new();
    float previousKillTime = float.NegativeInfinity;

    public static ComboManager Instance => (instance.Exists() ? instance : instance = Stage.Find<ComboManager>())!;

    float TimeLeft => Math.Max(previousKillTime + MaxTimeBetweenKills - Time.Now, 0);

    protected override void OnStart()
    {
        if (DebugLog)
            Log.Info("Combo manager started");

        EntityManager.Instance.PlayerKillEvent += ComboCount;
        PlayerDieManager.Instance?.PlayerDiedEvent += OnPlayerDie;
        if (AutoСalculateMaxTime)
            MaxTimeBetweenKills = SecondsPerCrowd / Math.Max(QualityManager.CountPedestrians, 1) * AutoCalculateMult;

        if (!HasMeter)
            Log.Info("Some components of ComboManager was NOT be seted. It's may cause some problems.");
        HideMeter();
    }

    // The register outlives the scene, and would go on paying this scene's rewards in the next.
    protected override void OnDestroy() => EntityManager.Instance.PlayerKillEvent -= ComboCount;

    protected override void OnFrame()
    {
        if (TimeLeft <= 0)
            ResetAllCombos();
        else
            ComboMeterSlider?.Value = TimeLeft / MaxTimeBetweenKills;
    }

    public void ComboCount(HitEntity enemy)
    {
        if (enemy is VehicleStatus)
            return;

        if (TimeLeft <= 0)
            ResetAllCombos();

        var hub = PlayerInteractionsManager.Instance;
        var weapon = enemy.KilledByAbillity != WeaponNameList.None
            ? enemy.KilledByAbillity
            : hub.Player.WeaponController.CurrentWeapon?.WeaponNameInList ?? WeaponNameList.None;
        if (weapon != weaponComboInfo.WeaponNameInList)
            ResetWeaponCombo();

        Extend(overallComboInfo, weapon, enemy);
        Extend(weaponComboInfo, weapon, enemy);
        previousKillTime = Time.Now;
        Announce(withWeaponChain: !hub.inVehicle);
        if (DebugLog)
        {
            Log.Info($"{enemy.Name} killed. X{overallComboInfo.ComboMultiplier} overallCOMBO by {weapon}");
            Log.Info($"{enemy.Name} killed. X{weaponComboInfo.ComboMultiplier} weaponCOMBO by {weapon}");
        }
    }

    public void OnPlayerDie(float deathTime) => ResetAllCombos();

    public void ResetAllCombos()
    {
        HideMeter();
        ResetWeaponCombo();
        overallComboInfo.WeaponNameInList = WeaponNameList.None;
        overallComboInfo.ComboMultiplier = 0;
    }

    public void ResetWeaponCombo()
    {
        weaponComboInfo.WeaponNameInList = WeaponNameList.None;
        weaponComboInfo.ComboMultiplier = 0;
    }

    void Announce(bool withWeaponChain)
    {
        isAnnouncing = true;
        isShownForKill = false;
        OverallComboEvent?.Invoke(overallComboInfo);
        if (withWeaponChain)
            WeaponComboEvent?.Invoke(weaponComboInfo);
        isAnnouncing = false;
    }

    static void Extend(ComboInfo chain, WeaponNameList weapon, HitEntity victim)
    {
        chain.WeaponNameInList = weapon;
        chain.ComboMultiplier++;
        chain.LastVictim = victim;
    }
}
