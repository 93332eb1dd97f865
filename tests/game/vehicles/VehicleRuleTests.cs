/*
 * Checks the numbers behind vehicles: smoke by health, the gearbox, and the limits of a
 * helicopter's gun. The gearbox keeps its gear, push and waiting time between calls, so its tests
 * first call SpaceGears with the top speed and then feed it ticks of 0.02 s, mostly through Run.
 */
namespace Game.Tests.Vehicles;

public sealed class VehicleRuleTests
{
    const VehicleStatus.SmokeState None = VehicleStatus.SmokeState.None, Low = VehicleStatus.SmokeState.Low;
    const VehicleStatus.SmokeState Medium = VehicleStatus.SmokeState.Medium, Critical = VehicleStatus.SmokeState.Critical;

    /// <summary>
    /// Health is rounded to tenths, halves to the even one: 75 gives 8 and no smoke, 74 gives 7,
    /// and 25 gives 2, which is critical. At 4 it rounds to 0, which leaves the state alone, here
    /// the None of a new status.
    /// </summary>
    [Theory]
    [InlineData(75, None)]
    [InlineData(74, Low)]
    [InlineData(56, Low)]
    [InlineData(54, Medium)]
    [InlineData(35, Medium)]
    [InlineData(26, Medium)]
    [InlineData(25, Critical)]
    [InlineData(6, Critical)]
    [InlineData(4, None)]
    public void SmokeFollowsHealthInTenthsAndStaysAsItWasAtNone(float health, VehicleStatus.SmokeState smoke)
    {
        var status = new VehicleStatus { Health = new CharacterStat { Max = 100, Current = health } };
        Assert.Equal(smoke, status.CalculateSmokeState(status.HealthProcent));
    }

    [Fact]
    public void ShiftingUpHalvesThePushWhichThenRecovers()
    {
        var gearbox = new Gearbox();
        gearbox.SpaceGears(100);
        // 100 / 7 cut to a whole number.
        Assert.Equal(14, gearbox.SpeedToNextGear, 0.001f);

        gearbox.ShiftGears(throttle: 1, speed: 15, seconds: 0.02f);
        Assert.Equal(1, gearbox.CurrentGear);
        Assert.Equal(0.5f, gearbox.GearEffect, 0.001f);

        // The next shift waits 100 / (14 x 6) = 1.19 s, however fast the car goes.
        Run(gearbox, speed: 40, steps: 58);
        // 58 ticks are 1.16 s, just short of the wait, so even at 40 the gear holds.
        Assert.Equal(1, gearbox.CurrentGear);
        // Gear 2 begins at 14 and gear 3 at 28, so at 15 it shifts once more and stays, long
        // enough for the push to recover.
        Run(gearbox, speed: 15, steps: 200);
        Assert.Equal(2, gearbox.CurrentGear);
        Assert.InRange(gearbox.GearEffect, 0.9f, 1);
    }

    [Fact]
    public void ThePushBuildsUpAtAStandstillAndEveryRideStartsInTheLowestGear()
    {
        // A car wedged on a kerb does not move, and the push it builds is all that can free it.
        var gearbox = new Gearbox();
        gearbox.SpaceGears(100);
        Run(gearbox, speed: 0, steps: 100);
        Assert.Equal(0, gearbox.CurrentGear);
        Assert.InRange(gearbox.GearEffect, 0.5f, 1);

        Run(gearbox, speed: 100, steps: 60);
        int gear = gearbox.CurrentGear;
        Assert.NotEqual(0, gear);
        // Spacing the gears again also resets the gear and the push, as at the start of a ride.
        gearbox.SpaceGears(100);
        Assert.Equal((0, 0f), (gearbox.CurrentGear, gearbox.GearEffect));
    }

    /// <summary>
    /// Gear 6 begins at 5 x 14 = 70 and is kept down to 70 - 7 = 63, so 64 stays in it and 62 drops
    /// to 5. Gear 2 is left below 14 - 7 = 7, so 3 ends in gear 1.
    /// </summary>
    [Theory]
    [InlineData(500, 6)]
    [InlineData(64, 6)]
    [InlineData(62, 5)]
    [InlineData(3, 1)]
    [InlineData(-3, 0)]
    public void FromTopGearItShiftsDownOnlyHalfAStepBelowTheGear(float speed, int gear)
    {
        var gearbox = new Gearbox();
        gearbox.SpaceGears(100);
        Run(gearbox, speed: 100, steps: 500);
        Run(gearbox, speed, steps: 500);
        Assert.Equal(gear, gearbox.CurrentGear);
    }

    /// <summary>
    /// Sideways and upward parts are clamped, -90 to -45 and 300 to 70, while the backward -200 is
    /// turned to point forwards.
    /// </summary>
    [Fact]
    public void AHelicopterShotAimedBehindStillLeavesForwards() =>
        Assert.Equal(new(-45, 70, 200), HelicopterGunController.Limit(new(-90, 300, -200), new(45, 70)));

    static void Run(Gearbox gearbox, float speed, int steps)
    {
        for (int i = 0; i < steps; i++)
            gearbox.ShiftGears(throttle: 1, speed, seconds: 0.02f);
    }
}
