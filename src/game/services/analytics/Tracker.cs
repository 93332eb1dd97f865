/*
 * Passes each call to the live TrackerController and does nothing when there is none, so callers
 * need no check.
 */
namespace Game.Services.Analytics;

/// <summary>Forwards to the running <see cref="TrackerController"/>.</summary>
public static class Tracker
{
    public static void LogEvent<T>(T record) where T : struct, IEventRecord => TrackerController.Instance?.LogEvent(record);

    public static void SetUserProperties(USER_PROPERTIES record) => TrackerController.Instance?.SetUserProperties(record);
}
