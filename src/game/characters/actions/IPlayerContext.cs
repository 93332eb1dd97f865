namespace Game.Characters.Actions;

/// <summary>What an action may know of the character it belongs to.</summary>
public interface IPlayerContext
{
    StuffHelper GetStuffHelper();
}
