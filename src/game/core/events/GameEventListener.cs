namespace Game.Core.Events;

/// <summary>Runs its response whenever a channel is raised, for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public GameEvent Event = null!;
    public Action Response = null!;

    public void OnEventRaised() => Response();

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
