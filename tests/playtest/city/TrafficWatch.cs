using Content.City.Plan;

namespace Playtests.City;

/// <summary>Takes notes on the traffic, once a second.</summary>
sealed class TrafficWatch(Playtest game)
{
    readonly Dictionary<Component, (Vector3 Spot, float Since, float LastSeen)> rests = [];
    int carSightings, offLane, walkerSightings, offSidewalk;

    /// <summary>In seconds.</summary>
    public float LongestCarWait { get; private set; }

    public float LongestWalkerWait { get; private set; }

    public float ShareOffLane => (float)offLane / carSightings;

    public float ShareOffSidewalk => (float)offSidewalk / walkerSightings;

    public void Look()
    {
        // A pooled copy may come back at the very spot where it was last seen.
        foreach (var gone in rests.Keys.Where(mover => !mover.Object.Active).ToList())
            rests.Remove(gone);

        foreach (var car in game.Traffic.Vehicles)
        {
            carSightings++;
            offLane += IsInLane(car.Transform) ? 0 : 1;
            LongestCarWait = Math.Max(LongestCarWait, Rested(car));
        }

        foreach (var walker in game.Traffic.Npcs.Where(npc => npc.CurrentControllerType == BaseNPC.NPCControllerType.Pedestrian))
        {
            walkerSightings++;
            offSidewalk += IsOnWalkway(walker.Transform.Position) ? 0 : 1;
            LongestWalkerWait = Math.Max(LongestWalkerWait, Rested(walker));
        }
    }

    /// <summary>Metres east and north of the nearest crossing.</summary>
    static Vector3 FromCrossing(Vector3 spot)
    {
        static float Offset(float value) => value - StreetGrid.Lines.MinBy(line => Math.Abs(line - value));
        return new(Offset(spot.X), 0, Offset(spot.Z));
    }

    /// <summary>Between the centre line and the right-hand kerb, or else in or just out of a crossing.</summary>
    static bool IsInLane(Transform car)
    {
        var offset = FromCrossing(car.Position);
        var (near, far) = (Math.Min(Math.Abs(offset.X), Math.Abs(offset.Z)), Math.Max(Math.Abs(offset.X), Math.Abs(offset.Z)));
        var across = Math.Abs(offset.X) == near ? offset with { Z = 0 } : offset with { X = 0 };
        return far < StreetGrid.StopLine || (near < StreetGrid.Kerb - 0.5f && Vector3.Dot(across, car.Right) > 0.3f);
    }

    static bool IsOnWalkway(Vector3 spot)
    {
        var offset = Vector3.Abs(FromCrossing(spot));
        return Math.Abs(offset.X - StreetGrid.Walkway) < 2 || Math.Abs(offset.Z - StreetGrid.Walkway) < 2;
    }

    float Rested(Component mover)
    {
        // One that has been in the pool since the last look may come out on the very spot where it was last seen.
        bool isKnown = rests.TryGetValue(mover, out var rest) && Time.Now - rest.LastSeen < 1.5f;
        if (!isKnown || Vector3.Distance(rest.Spot, mover.Transform.Position) > 1.5f)
            rest = (mover.Transform.Position, Time.Now, Time.Now);
        rests[mover] = rest with { LastSeen = Time.Now };
        return Time.Now - rest.Since;
    }
}
