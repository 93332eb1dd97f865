namespace Game.Casino;

/// <summary>Where a play stands.</summary>
public enum GambleState
{
    Gambling,

    /// <summary>Waiting for the player in the middle of a play.</summary>
    Pause,
    Win,
    Lose,
}
