/*
 * Runs the tailing of a car, which lasts as long as spyingQuestVehicle is set. AddQuestCar begins
 * it; then each frame checks the distance and each physics step adds to the clock. Losing the car
 * or its return by the traffic service ends it through EndSpying.
 */
namespace Game.Quests;

public sealed partial class GameEventManager
{
    /// <summary>Metres to keep from the spying car.</summary>
    public float MinDistance = 20, MaxDistance = 100;

    /// <summary>Seconds for which the car must be followed.</summary>
    public int SpyingQuestDuration = 120;

    public Template<DrivableVehicle> SpyingCarTemplate = null!;
    public SpyingSlider SpyingSlider = null!;

    DrivableVehicle? spyingQuestVehicle;
    float spyingQuestTimer;

    public SceneObject? GetSpyingQuestTarget() => spyingQuestVehicle?.Object;

    public void AddQuestCar(DrivableVehicle vehicle)
    {
        spyingQuestVehicle = vehicle;
        vehicle.QuestTarget = true;
        SpyingSlider.Object.Active = true;
    }

    /// <summary>Ends the tail. The car drives on and is taken away once the player cannot see it.</summary>
    public void SpyingQuestFailed()
    {
        if (spyingQuestVehicle is null)
            return;

        EndSpying();
        TrafficManager.Instance.LetQuestCarGo();
    }

    /// <summary>The traffic service took the car back.</summary>
    public void ReturnQuestCar(DrivableVehicle car)
    {
        if (car == spyingQuestVehicle)
            EndSpying();
    }

    void EndSpying()
    {
        spyingQuestVehicle?.QuestTarget = false;
        // Cleared before the event goes out. A listener may fail the quest, and QwestFailed calls
        // SpyingQuestFailed again, which then finds no car and stops.
        spyingQuestVehicle = null;
        SpyingSlider.Object.Active = false;
        spyingQuestTimer = 0;
        Event.ToFarFromQuestTargetEvent();
    }

    protected override void OnPhysicsStep()
    {
        // The clock advances only while there is a car, as the first test cuts the second short.
        if (spyingQuestVehicle is null || (spyingQuestTimer += Time.Delta) < SpyingQuestDuration)
            return;

        Event.QuestTimerEvent();
        // Counting starts over, so a car still followed brings the next event a full duration
        // later.
        spyingQuestTimer = 0;
    }

    void WatchSpyingCar()
    {
        if (spyingQuestVehicle is null)
            return;

        var distance = Vector3.Distance(spyingQuestVehicle.Transform.Position,
            PlayerInteractionsManager.Instance.GetPlayerPosition());
        // Distances of exactly the minimum or maximum still pass. With limits of 20 and 100, a
        // distance of 60 puts the slider at 40 / 80 = 0.5.
        if (distance < MinDistance || distance > MaxDistance)
            SpyingQuestFailed();
        else
            SpyingSlider.SetValue(Calc.InverseLerp(MinDistance, MaxDistance, distance), spyingQuestTimer / SpyingQuestDuration);
    }
}
