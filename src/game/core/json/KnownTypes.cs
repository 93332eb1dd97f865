/*
 * Links each type that JSON may mention to its fixed text, for lookup in both directions. TagOf
 * searches the table by type and throws when there is no entry; Find searches it by tag and gives
 * null instead, so a text from a file cannot reach a type outside the table. Arrays, lists and
 * maps need no rows of their own: both methods take them apart and look up the pieces, so a list
 * of int uses the row for List<> and the row for int.
 */
namespace Game.Core.Json;

/// <summary>
/// The one table of types that a "$type" tag may name. Saves and data files hold these texts, so they never change.
/// </summary>
public static partial class KnownTypes
{
    /// <summary>
    /// Both searches return the first match, so each type and each tag should stand here once. A
    /// tag need not follow the type's present name: LanguageType lives in Game.Core.Localization
    /// but keeps a tag that starts with Managers, so moving a class leaves its row's text alone.
    /// Find cuts a name at the first bracket and splits arguments at commas, so a tag here must
    /// contain neither.
    /// </summary>
    static readonly (Type Type, string Tag)[] Table =
    [
        (typeof(object), "System.Object"),
        (typeof(bool), "System.Boolean"),
        (typeof(int), "System.Int32"),
        (typeof(long), "System.Int64"),
        (typeof(float), "System.Single"),
        (typeof(double), "System.Double"),
        (typeof(char), "System.Char"),
        (typeof(string), "System.String"),
        (typeof(DateTime), "System.DateTime"),
        (typeof(Vector2), "System.Numerics.Vector2"),
        (typeof(Vector3), "System.Numerics.Vector3"),
        (typeof(Quaternion), "System.Numerics.Quaternion"),
        (typeof(List<>), "System.Collections.Generic.List`1"),
        (typeof(Dictionary<,>), "System.Collections.Generic.Dictionary`2"),

        // Settings and shop
        (typeof(LanguageType), "Managers.Localization.LanguageType"),
        (typeof(Loadout), "Game.Shop.Loadout"),

        // Vehicles
        (typeof(VehicleList), "Game.Vehicle.VehicleList"),

        // Quests
        (typeof(Dialog), "Game.DialogSystem.Dialog"),
        (typeof(Qwest), "Game.GlobalComponent.Qwest.Qwest"),
        (typeof(QuestForBuyItem), "Game.GlobalComponent.Qwest.QuestForBuyItem"),
        (typeof(BaseTask), "Game.GlobalComponent.Qwest.BaseTask"),
        (typeof(ReachPointTask), "Game.GlobalComponent.Qwest.ReachPointTask"),
        (typeof(DriveToPointTask), "Game.GlobalComponent.Qwest.DriveToPointTask"),
        (typeof(LeaveACarAtPointTask), "Game.GlobalComponent.Qwest.LeaveACarAtPointTask"),
        (typeof(StealAVehicleTask), "Game.GlobalComponent.Qwest.StealAVehicleTask"),
        (typeof(CheckAVehicleTast), "Game.GlobalComponent.Qwest.CheckAVehicleTast"),
        (typeof(TeleportPlayerToPositionTask), "Game.GlobalComponent.Qwest.TeleportPlayerToPositionTask"),
        (typeof(SpyingTask), "Game.GlobalComponent.Qwest.SpyingTask"),
        (typeof(CollectItemsTask), "Game.GlobalComponent.Qwest.CollectItemsTask"),
        (typeof(MassacreTask), "Game.GlobalComponent.Qwest.MassacreTask"),
        (typeof(ComboTask), "Game.GlobalComponent.Qwest.ComboTask"),
        (typeof(CounterTask), "Game.GlobalComponent.Qwest.CounterTask"),
        (typeof(BeatingWavesTask), "Game.GlobalComponent.Qwest.BeatingWavesTask"),
        (typeof(BuyGameItemTask), "Game.GlobalComponent.Qwest.BuyGameItemTask"),
        (typeof(DriveToPointBuyCarTask), "Game.GlobalComponent.Qwest.DriveToPointBuyCarTask"),
        (typeof(ReachPointTaskBuyTask), "Game.GlobalComponent.Qwest.ReachPointTaskBuyTask"),
        (typeof(FinishDrivingBuyTask), "Game.GlobalComponent.Qwest.FinishDrivingBuyTask"),
        (typeof(MassacreTaskBuyItem), "Game.GlobalComponent.Qwest.MassacreTaskBuyItem"),

        // Achievements
        (typeof(Achievement.SaveLoadAchievmentStruct), "Achievement+SaveLoadAchievmentStruct"),
        (typeof(SuicideAchievment.DethType), "SuicideAchievment+DethType"),
    ];
}
