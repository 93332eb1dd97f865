/*
 * Passes the model of the vehicle just entered to TickOff, which strikes one matching entry of
 * carsYouNeed from the remainder.
 */
namespace Game.Quests.Achievements;

/// <summary>Drive each of a list of models.</summary>
public sealed class CarThiefAchievement() : ChecklistAchievement<VehicleList>("CarsList")
{
    public VehicleList[] carsYouNeed = [];

    protected override IReadOnlyList<VehicleList> Checklist => carsYouNeed;

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) => TickOff(VehicleMatch.ModelOf(vehicle));
}
