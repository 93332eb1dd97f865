namespace Game.Services.Analytics;

/// <summary>An analytics event. Its properties, under their own names and in their order, are its parameters.</summary>
public interface IEventRecord
{
    static abstract string EventName { get; }
}
