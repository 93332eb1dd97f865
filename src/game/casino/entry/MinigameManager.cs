namespace Game.Casino.Entry;

/// <summary>A way in from the street: the start button, its picture, and what a click on it opens.</summary>
public sealed record MiniGame(Button MiniGameButton, Picture Image, Sprite Sprite, Action Start);

/// <summary>The minigames that have a machine in the city.</summary>
public sealed class MinigameManager : Component
{
    public MiniGame[] miniGames = [];

    public static MinigameManager Instance { get; private set; } = null!;

    public MiniGame GetMiniGameByIndex(int index) => miniGames[index];

    protected override void OnCreate() => Instance = this;
}
