namespace Engine.Scenes;

/// <summary>The date and time of day. It follows the machine's clock until it is set, and real game-loop time after.</summary>
public static class Calendar
{
    static DateTime? startOfRun;

    public static DateTime UtcNow
    {
        get => startOfRun?.AddSeconds(Time.PreciseReal) ?? DateTime.UtcNow;
        set => startOfRun = DateTime.SpecifyKind(value, DateTimeKind.Utc).AddSeconds(-Time.PreciseReal);
    }

    public static DateTime Now => startOfRun is null ? DateTime.Now : DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);
}
