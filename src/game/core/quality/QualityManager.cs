namespace Game.Core.Quality;

/// <summary>Applies the saved quality settings when its scene starts, and whenever the player changes them.</summary>
public sealed partial class QualityManager : Component
{
    public const int LowQualityLevelIndex = 6;
    public const int MidQualityLevelIndex = 7;
    public const int HighQualityLevelIndex = 8;
    public const int UltraQualityLevelIndex = 9;

    /// <summary>The render scale of the lowest level.</summary>
    const float ResolutionReduceFactor = 0.75f;

    static QualityManager? instance;

    /// <summary>Raised after every applied change.</summary>
    public static event Action? updateQuality;

    public static QualityManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("QualityManager is not initialized");

    public static void ChangeQuality(QualityLvls lvl, bool setNow)
    {
        if (Enum.IsDefined(lvl))
            ChangeQuality(LowQualityLevelIndex + (int)lvl, setNow);
    }

    public static void ChangeQuality(int level, bool setNow) => SetQuality(level, HighQualityClipPlane, setNow);

    /// <summary>Without <paramref name="change"/>, the engine's level and the far clip wait for the next scene start.</summary>
    public static void SetQuality(int level, int farClip, bool change)
    {
        if (change)
            WaitingPanelController.Instance.StartWaiting(() => ApplyBehindPanel(level, farClip));

        bool lowest = level == LowQualityLevelIndex;
        GraphicsQuality.RenderScale = lowest ? ResolutionReduceFactor : 1;
        SetCountPedestrians(lowest ? MinCountPedestrians : CountPedestrians);
        SetCountVehicles(lowest ? MinCountVehicles : CountVehicles);

        QualityLevel = level;
        GraphicsQuality.DetailLimit = QualityLvl switch
        {
            QualityLvls.Ultra => 900,
            QualityLvls.High => 800,
            QualityLvls.Mid => 700,
            _ => 450,
        };
        Stage.Find<CameraManager>(includeInactive: true)?.SetMultiCamerasConfig(
            level is HighQualityLevelIndex or UltraQualityLevelIndex);

        FarClipPlane = farClip;
        updateQuality?.Invoke();
    }

    /// <summary>The saved count is clamped; the live limit is not.</summary>
    public static void SetCountVehicles(int value)
    {
        CountVehicles = value;
        TrafficSlider.UpdteValue();
        Stage.Find<TrafficManager>()?.MaxCountVehicles = value;
    }

    /// <summary>The saved count is clamped; the live limit is not.</summary>
    public static void SetCountPedestrians(int value)
    {
        CountPedestrians = value;
        TrafficSlider.UpdteValue();
        Stage.Find<TrafficManager>()?.MaxCountPedestrians = value;
    }

    public void ChangeCameraCliping(float farClip)
    {
        ApplyFarClip((int)farClip);
        FarClipPlane = (int)farClip;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SetQuality(QualityLevel, FarClipPlane, change: true);
        CameraSensitivitySlider.sensitivityValue = CameraSensitivity;
    }

    static void ApplyBehindPanel(int level, int farClip)
    {
        GraphicsQuality.Level = level;
        ApplyFarClip(farClip);
    }

    static void ApplyFarClip(int farClip) => Stage.Find<CameraManager>(includeInactive: true)?.KelvoCamera.farClipPlane = farClip;
}
