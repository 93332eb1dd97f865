namespace Game.Core.Events;

/// <summary>A shared channel through which one part of the game tells others that something happened.</summary>
public sealed class GameEvent
{
    readonly List<GameEventListener> eventListeners = [];

    /// <summary>Last registered first. A listener that an earlier response unregistered is skipped.</summary>
    public void Raise()
    {
        GameEventListener[] snapshot = [.. eventListeners];
        for (int i = snapshot.Length - 1; i >= 0; i--)
        {
            if (eventListeners.Contains(snapshot[i]))
                snapshot[i].OnEventRaised();
        }
    }

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);
}
