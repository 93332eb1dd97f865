using System.Reflection;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Game.Services.Analytics;

/// <summary>
/// Turns event records into calls of the analytics service. Whatever comes before the service is ready is dropped.
/// </summary>
public sealed class TrackerController : Component
{
    const string Absent = "NONE";

    static TrackerController _instance = null!;

    /// <summary>Set once, from a worker thread.</summary>
    public volatile bool analyticsIsReady;

    readonly List<(string Name, object Value)> parameters = [];

    public static TrackerController? Instance => _instance.OrNull();

    public void LogEvent<T>(T record) where T : struct, IEventRecord
    {
        if (!analyticsIsReady)
            return;

        parameters.Clear();
        foreach (var property in Shape<T>.Properties)
        {
            if (property.GetValue(record)?.ToString() is { } text and not Absent)
                parameters.Add((property.Name, text));
        }
        Outside.Analytics.LogEvent(T.EventName, CollectionsMarshal.AsSpan(parameters));
    }

    public void SetUserProperties(USER_PROPERTIES record)
    {
        if (analyticsIsReady)
            Outside.Analytics.SetUserProperty(record.user_properties.ToString(), record.value);
    }

    public void LogEventML(string name) => Outside.Analytics.LogEvent(name);

    protected override void OnCreate()
    {
        if (this.KeepFirst(ref _instance))
            Outside.Analytics.SetUserId(Outside.Platform.DeviceId);
    }

    protected override void OnStart()
    {
        var answer = new TaskCompletionSource<DependencyStatus>();
        Outside.Analytics.CheckDependencies(status =>
        {
            analyticsIsReady = status == DependencyStatus.Available;
            answer.SetResult(status);
        });
        StartRoutine(ReportFailure(answer.Task));
    }

    /// <summary>The log belongs to the main thread, so the worker's answer is looked at from there.</summary>
    static IEnumerable<Wait> ReportFailure(Task<DependencyStatus> check)
    {
        yield return Wait.Until(() => check.IsCompleted);
        if (check.Result != DependencyStatus.Available)
            Log.Error($"Could not resolve the analytics dependencies: {check.Result}");
    }

    static class Shape<T>
    {
        // Reflection promises no order; the tokens follow the declaration.
        public static readonly PropertyInfo[] Properties =
            [.. typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(property => property.MetadataToken)];
    }
}
