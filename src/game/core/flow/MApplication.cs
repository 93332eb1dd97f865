namespace Game.Core.Flow;

/// <summary>What one scene leaves for the next.</summary>
public static class MApplication
{
    /// <summary>The level chosen in the menu's level list.</summary>
    public static int CurrentLevel { get; set; } = 1;

    public static Constants.MenuState MenuState { get; set; }
}
