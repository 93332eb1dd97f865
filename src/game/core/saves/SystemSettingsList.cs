namespace Game.Core.Saves;

/// <summary>The device settings, which a new game keeps. The member names are save keys.</summary>
public enum SystemSettingsList
{
    QualityLevel,
    FarClipPlane,
    SoundVolume,
    MusicVolume,
    PerformanceDetected,
}
