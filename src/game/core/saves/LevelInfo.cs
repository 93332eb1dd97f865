namespace Game.Core.Saves;

/// <summary>What the player has achieved on one level of the level list.</summary>
public sealed record LevelInfo
{
    public int StarsCount;
    public bool IsAvailable;
}
