namespace Game.Core.Quality;

/// <summary>The quality levels that the player chooses from.</summary>
public enum QualityLvls
{
    Low,
    Mid,
    High,
    Ultra,
}
