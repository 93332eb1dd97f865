/*
 * Holds the limits of the quality settings, and reads and writes the saved values through
 * BaseProfile, with a default for each. Assigning a property here only stores it; SetQuality and
 * the other methods of the class carry the change into the running game. Many keys come from
 * nameof, so renaming such a member also changes the key under which its value is looked up.
 */
namespace Game.Core.Quality;

public sealed partial class QualityManager
{
    // Metres.
    public const int MinFarClipPlane = 180;
    public const int MaxFarClipPlane = 650;
    public const int HighQualityClipPlane = 450;

    public const int MinCountVehicles = 10;
    public const int MaxCountVehicles = 15;
    public const int MinCountPedestrians = 10;
    public const int MaxCountPedestrians = 20;

    public const int DefaultTrafficCount = 15;
    const string CustomSettingsKey = "CustomSettings";
    const string SensitivityKey = "cameraSensitivity";

    public static int QualityLevel
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.QualityLevel), LowQualityLevelIndex);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.QualityLevel));
    }

    /// <summary>
    /// Derived from the saved index, so the two cannot disagree. An index other than the four known
    /// ones reads as Low.
    /// </summary>
    public static QualityLvls QualityLvl => QualityLevel switch
    {
        MidQualityLevelIndex => QualityLvls.Mid,
        HighQualityLevelIndex => QualityLvls.High,
        UltraQualityLevelIndex => QualityLvls.Ultra,
        _ => QualityLvls.Low,
    };

    /// <summary>
    /// Stored as given, without clamping to the limits above. ChangeQuality sets it back to 450
    /// whichever level is chosen, so a distance picked on the slider lasts until the next change of
    /// level.
    /// </summary>
    public static int FarClipPlane
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.FarClipPlane), HighQualityClipPlane);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.FarClipPlane));
    }

    /// <summary>
    /// The key is the name of the constant, not of the property. Clamping happens on writing: 5 is
    /// stored as 10, and 40 as 15.
    /// </summary>
    public static int CountVehicles
    {
        get => BaseProfile.ResolveValue(nameof(MaxCountVehicles), DefaultTrafficCount);
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountVehicles, MaxCountVehicles), nameof(MaxCountVehicles));
    }

    /// <summary>
    /// Works like CountVehicles but with a higher ceiling, so 40 is stored as 20.
    /// </summary>
    public static int CountPedestrians
    {
        get => BaseProfile.ResolveValue(nameof(MaxCountPedestrians), DefaultTrafficCount);
        set => BaseProfile.StoreValue(Math.Clamp(value, MinCountPedestrians, MaxCountPedestrians), nameof(MaxCountPedestrians));
    }

    public static float CameraSensitivity
    {
        get => BaseProfile.ResolveValue(SensitivityKey, 1f);
        set => BaseProfile.StoreValue(value, SensitivityKey);
    }

    /// <summary>The player has changed a setting by hand. Once set, it stays set.</summary>
    public static bool CustomQualitySettings
    {
        get => BaseProfile.ResolveValue(CustomSettingsKey, false);
        set
        {
            if (value)
                BaseProfile.StoreValue(true, CustomSettingsKey);
        }
    }
}
