/*
 * Adds up frame time while isDriving is set, which entering a vehicle decides and leaving it or
 * dying clears. Only whole seconds reach the saved counter, so a load resumes without the
 * fraction.
 */
namespace Game.Quests.Achievements;

/// <summary>Spend ten minutes at the wheel of taxis.</summary>
public sealed class TaxiDriverAchievement : Achievement
{
    float secondsDriven;
    bool isDriving;

    protected override int Target => 600;

    public override void LoadAchiev()
    {
        base.LoadAchiev();
        secondsDriven = achiveParams.achiveCounter;
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle) =>
        isDriving = VehicleMatch.ModelOf(vehicle) == VehicleList.Taxi;

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => isDriving = false;

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => isDriving = false;

    protected override void OnAfterFrame()
    {
        // The float keeps the fractions that the cast drops: 599.9 seconds still counts as 599.
        if (isDriving && !achiveParams.isDone)
            CountTo((int)(secondsDriven += Time.Delta));
    }
}
