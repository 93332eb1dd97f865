namespace Game.Characters.Actions;

/// <summary>Something that a character does when one of its triggers is pulled.</summary>
public abstract class BasePlayerAction : Component
{
    protected IPlayerContext context = null!;

    public virtual void Init(IPlayerContext playerContext) => context = playerContext;

    /// <summary>The first object is the vehicle concerned. The same moment may come many times.</summary>
    public abstract void Act(object[] theObjects);
}
