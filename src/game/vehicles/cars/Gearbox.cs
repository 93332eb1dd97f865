namespace Game.Vehicles.Cars;

/// <summary>Six gears that follow the speed. Each shift up halves the push, which then recovers. Speeds are in km/h.</summary>
public sealed class Gearbox
{
    const int GearsCount = 6;

    /// <summary>The share of the speed range that is left to the last gear.</summary>
    const float lastGearOverallPercentage = 0.3f;

    float shiftGearTimer;
    float shiftGearTimeOut = 0.9f;

    /// <summary>0 until the car passes the first step of speed, and again once it rolls backwards.</summary>
    public int CurrentGear { get; private set; }

    public float SpeedToNextGear { get; private set; }

    /// <summary>The share of the full push that reaches the road, 0 to 1.</summary>
    public float GearEffect { get; private set; }

    /// <summary>
    /// Readies the box for a ride, in the lowest gear as it was first made, whatever the last ride left it in: a car that
    /// set off in the gear and with the push its last driver left would reach its first corner far too fast for a driver
    /// who goes by the road, and a chased car would run onto the pavement.
    /// </summary>
    public void SpaceGears(float maxSpeed)
    {
        (CurrentGear, GearEffect, shiftGearTimer) = (0, 0, 0);
        SpeedToNextGear = maxSpeed * (1 - lastGearOverallPercentage) / (GearsCount - 1);
        shiftGearTimeOut = maxSpeed / (SpeedToNextGear * GearsCount);
    }

    public void ShiftGears(float throttle, float speed, float seconds)
    {
        shiftGearTimer -= seconds;
        if (shiftGearTimer > 0 || Math.Abs(throttle) < 0.2f)
            return;

        float step = SpeedToNextGear;
        float recovery = 1 - 0.5f * ((float)CurrentGear / GearsCount + (speed - step * (CurrentGear - 1)) / step);

        // Held at a standstill the box does not shift, but the push still recovers: a new box has none, and the car that
        // it drives could never free itself from a kerb or planter it sat wedged on.
        if (Math.Abs(speed) < 0.1f)
        {
            GearEffect = Calc.Lerp(GearEffect, 1, Math.Abs(recovery) * seconds);
            return;
        }

        if (speed <= 0 && CurrentGear != 0)
        {
            Shift(0);
            recovery = 1;
        }

        if (speed > step && CurrentGear < GearsCount && speed > step * CurrentGear)
        {
            Shift(CurrentGear + 1);
            GearEffect = 0.5f;
        }
        else if (CurrentGear >= 2 && speed + step / 2 < step * (CurrentGear - 1))
        {
            Shift(CurrentGear - 1);
        }

        GearEffect = Calc.Lerp(GearEffect, 1, Math.Abs(recovery) * seconds);
    }

    void Shift(int gear) => (CurrentGear, shiftGearTimer) = (gear, shiftGearTimeOut);
}
