/*
 * Builds the analytics record for each kind of player action and hands it to Tracker, so gameplay
 * code need not know the record types. Nothing is stored here, and the calls can come in any
 * order.
 */
namespace Game.Services.Analytics;

/// <summary>How the rest of the game reports what the player does.</summary>
public static class AppEventTracker
{
    /// <summary>
    /// Duration and result keep their defaults, null and NONE, which TrackerController leaves out,
    /// so only the action and the level are sent.
    /// </summary>
    public static void Push_DropUser(string QuestDrop, Feature_LEVEL_STATUS.ACTION_NAME action) =>
        Tracker.LogEvent(new Feature_LEVEL_STATUS { level = QuestDrop, action_name = action });

    public static void Push_MovementEvent(Feature_MOVEMENT.ACTION_NAME action) => Tracker.LogEvent(new Feature_MOVEMENT(action));

    public static void Push_DrivingEvent(Feature_DRIVING.ACTION_NAME action, Feature_DRIVING.ACTION_TYPE actionType) =>
        Tracker.LogEvent(new Feature_DRIVING(action, actionType));

    public static void Push_FightingEvent(Feature_FIGHT.ACTION_NAME action) => Tracker.LogEvent(new Feature_FIGHT(action));

    public static void Push_WeaponMenuEvent(
        string? weaponName, Feature_WEAPON_MENU.ACTION_NAME actionName, Feature_WEAPON_MENU.ACTION_TYPE actionType) =>
        Tracker.LogEvent(new Feature_WEAPON_MENU(weaponName, actionType, actionName));

    public static void Push_UpgradeEvent(
        string? upgradeName, string? tabName, Feature_UPGRADE.ACTION_NAME actionName, Feature_UPGRADE.ACTION_TYPE actionType) =>
        Tracker.LogEvent(new Feature_UPGRADE(actionType, actionName, upgradeName, tabName));

    /// <summary>
    /// The tab and the item are both strings, so swapping them would still compile and report each
    /// under the other's name.
    /// </summary>
    public static void Push_ShopEvent(
        string? tabName, string? idItem, Feature_SHOP.ACTION_NAME actionName, Feature_SHOP.ACTION_TYPE actionType) =>
        Tracker.LogEvent(new Feature_SHOP(actionType, tabName, idItem, actionName));
}
