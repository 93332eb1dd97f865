namespace Game.Casino;

/// <summary>The result of a play: a row of symbols or a hand of cards.</summary>
public interface ICombination;

/// <summary>A minigame's machine, which draws a result and announces it.</summary>
public abstract class Gamble : Component
{
    public static event Action<ICombination>? OnGambleCombinationDefined;

    public abstract void StartGambling();

    public virtual void ContinueGambling()
    {
    }

    protected static void DefineCombination(ICombination combination) => OnGambleCombinationDefined?.Invoke(combination);
}
