namespace Game.Interface.InGame;

/// <summary>The panels of the in-game menu. The names, misspellings too, are part of the ad placements.</summary>
public enum StateUI
{
    None,
    Main,
    Map,
    Setting,
    Quets,
    Achievment,
    Shop,
    Upgrade,
    Daily,
    Credits,
}
