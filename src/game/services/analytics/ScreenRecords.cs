/*
 * Defines the events for the weapon, upgrade and shop panels and for screen changes.
 * TrackerController reads the properties by reflection in declaration order and sends their names
 * and values as text, so renaming a parameter or an enum member changes what is reported. A value
 * that is null or NONE is left out.
 */
namespace Game.Services.Analytics;

/// <summary>The weapon panel was opened, used or closed.</summary>
public readonly record struct Feature_WEAPON_MENU(
    string? weapon_name, Feature_WEAPON_MENU.ACTION_TYPE action_type, Feature_WEAPON_MENU.ACTION_NAME action_name) : IEventRecord
{
    public enum ACTION_TYPE { NONE, _action, _end, _start }
    public enum ACTION_NAME { NONE, _choose_weapon }

    public static string EventName => "weapon_menu";
}

/// <summary>The upgrade panel was used.</summary>
public readonly record struct Feature_UPGRADE(
    Feature_UPGRADE.ACTION_TYPE action_type, Feature_UPGRADE.ACTION_NAME action_name, string? upgrade_name, string? tab_name)
    : IEventRecord
{
    /// <summary>
    /// The order differs from the weapon menu's ACTION_TYPE: _start is 1 here and 3 there, so a
    /// numeric cast between them changes the meaning.
    /// </summary>
    public enum ACTION_TYPE { NONE, _start, _end, _action }
    public enum ACTION_NAME { NONE, _click_upgrade, _click_tab }

    public static string EventName => "upgrade";
}

/// <summary>The shop was used.</summary>
public readonly record struct Feature_SHOP(
    Feature_SHOP.ACTION_TYPE action_type, string? tab_name, string? product_id, Feature_SHOP.ACTION_NAME action_name,
    string? from = null)
    : IEventRecord
{
    public enum ACTION_TYPE { NONE, _action, _start, _end }
    public enum ACTION_NAME { NONE, _purchase, _click_tab, _click_item }

    public static string EventName => "shop";
}

/// <summary>The player went from one screen to another.</summary>
public readonly record struct Feature_SCREEN_VIEW(string? previous_screen_name, string? screen_name) : IEventRecord
{
    public static string EventName => "screen_view";
}
