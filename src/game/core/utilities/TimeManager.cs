namespace Game.Core.Utilities;

/// <summary>Cooldowns and calendar days. Moments are file times: ticks of 100 ns since 1601.</summary>
public static class TimeManager
{
    public const string DateOfTheFirstGameKey = "RetentionDateOfTheFirstGame";

    public static long Now => Calendar.Now.ToFileTime();

    /// <summary>The local midnight that began this day.</summary>
    public static long Today => Calendar.Now.Date.ToFileTime();

    public static bool OnCoolDown(long cdStartTime, long cooldown) => TicksLeft(cdStartTime, cooldown) > 0;

    /// <summary>Whole seconds left; negative once the cooldown is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) =>
        int.CreateSaturating(TicksLeft(cdStartTime, cooldown) / TimeSpan.TicksPerSecond);

    /// <summary>Whether today is a later day than that of the moment.</summary>
    public static bool AnotherDay(long cdStartTime) => cdStartTime < Today;

    public static int GetHoursFromFirstGame()
    {
        var now = Calendar.Now;
        return (int)(now - BaseProfile.ResolveValue(DateOfTheFirstGameKey, now)).TotalHours;
    }

    static long TicksLeft(long cdStartTime, long cooldown) => cdStartTime + cooldown * TimeSpan.TicksPerSecond - Now;
}
