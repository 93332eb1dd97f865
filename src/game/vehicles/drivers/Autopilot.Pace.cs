namespace Game.Vehicles.Drivers;

// A chaser that never lifted would fly past every turning of the street grid, and past its target too.
public partial class Autopilot
{
    /// <summary>
    /// What the driver counts on from the brakes, in metres a second squared; they can do about half as much again.
    /// </summary>
    const float Deceleration = 8;

    /// <summary>Through a right angle, in metres a second. Gentler bends are taken faster in proportion.</summary>
    const float RightAngleSpeed = 9;

    /// <summary>How much faster than its target a chaser arrives, in metres a second.</summary>
    const float RammingSpeed = 10;

    /// <summary>
    /// In km/h: the speed from which the car can still brake to another, in metres a second, within a distance.
    /// </summary>
    static float BrakingTo(float finalSpeed, float distance) =>
        MathF.Sqrt(finalSpeed * finalSpeed + 2 * Deceleration * distance) * Fittings.Kmh;

    static float ClosingSpeed(Body target, float distance) => BrakingTo(target.Velocity.Length() + RammingSpeed, distance);

    /// <summary>
    /// In km/h. Each leg is measured against the car's heading, so a corner cut into small bends counts as one.
    /// </summary>
    float SpeedForCornersAhead()
    {
        var (from, distance, safe) = (Root.Position, 0f, float.PositiveInfinity);
        foreach (var corner in NavMeshAgent.CornersAhead)
        {
            var leg = (corner - from).Flat;
            float turn = Math.Clamp(Calc.Angle(Root.Transform.Forward.Flat, leg), 1, 90);
            safe = Math.Min(safe, BrakingTo(RightAngleSpeed * 90 / turn, distance));
            (from, distance) = (corner, distance + leg.Length());
        }

        return safe;
    }
}
