namespace Game.Characters.Actions;

/// <summary>A moment and the actions that run at it.</summary>
public sealed record PlayerActionTrigger(PlayerActionTriggerTypes triggerType, params BasePlayerAction[] actions)
{
    public void Pull(object[] theObjects)
    {
        foreach (var action in actions)
            action.Act(theObjects);
    }
}
