namespace Game.Characters.Actions;

/// <summary>Runs a character's actions at the moments of getting into and out of vehicles.</summary>
public sealed class PlayerActionController : Component
{
    /// <summary>Several may share a type. They then run in this order.</summary>
    public PlayerActionTrigger[] triggers = [];

    protected override void OnCreate() => Init(Require<IPlayerContext>());

    public void Init(IPlayerContext context)
    {
        foreach (var action in triggers.SelectMany(trigger => trigger.actions))
            action.Init(context);
    }

    public void PullActionTrigger(PlayerActionTriggerTypes type, object[] theObjects)
    {
        foreach (var trigger in triggers)
        {
            if (trigger.triggerType == type)
                trigger.Pull(theObjects);
        }
    }
}
