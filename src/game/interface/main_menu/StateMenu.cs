namespace Game.Interface.MainMenu;

/// <summary>The sub-screens of the main menu. Only the settings, the credits and the gems have one.</summary>
public enum StateMenu
{
    SKILL,
    SHOP,
    DAILY,
    QUEST,
    SETTING,
    INFORMATION,
    CREDITS,
    BUYGEM,
}
