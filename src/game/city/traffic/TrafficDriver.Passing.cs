namespace Game.City.Traffic;

// A vehicle that nobody drives, such as a motorbike whose rider fell off or one that the player left in the road, will never
// move off: a car that waited behind it for as long as it stood in view would hold up its lane for good, so it goes round.
public sealed partial class TrafficDriver
{
    /// <summary>Seconds that a car stands behind a vehicle that nobody drives before it goes round it.</summary>
    const float WaitBehindUnmanned = 4;

    /// <summary>Metres to the left of its lane that a car keeps while it goes round, about a lane's width.</summary>
    const float PassingShift = 2.8f;

    /// <summary>Metres past the car's middle that the vehicle gone round must be before the car goes back to its lane.</summary>
    const float PassedBy = 4;

    /// <summary>Seconds after which a car gives up going round and goes back to its lane, whatever stands there.</summary>
    const float LongestPass = 12;

    DrivableVehicle? seenAhead;
    bool seenAheadIsDriven;
    DrivableVehicle? unmannedAhead;
    DrivableVehicle? goingRound;
    float waitedBehind;
    float passStarted;

    /// <summary>Metres to the left of its lane that the car now drives.</summary>
    float LaneShift => goingRound is null ? 0 : PassingShift;

    /// <summary>Whether something in the box in front is part of the vehicle that the car is going round.</summary>
    bool IsBeingGoneRound(DrivableVehicle? vehicle) => vehicle is not null && vehicle == goingRound;

    /// <summary>
    /// Notes a vehicle in the box that nobody drives. Whether a driver of the traffic or the police has it is a search through
    /// its parts, made once for each vehicle met; whether somebody sits in it may change while it stands there.
    /// </summary>
    void NoteUnmanned(DrivableVehicle? vehicle)
    {
        if (vehicle is null)
            return;
        if (vehicle != seenAhead)
        {
            seenAhead = vehicle;
            seenAheadIsDriven = vehicle.GetInChildren<TrafficDriver>() is { IsControlled: true }
                || vehicle.GetInChildren<Autopilot>() is not null;
        }

        if (!seenAheadIsDriven && !vehicle.CurrentDriver.Exists())
            unmannedAhead = vehicle;
    }

    void ForgetPassing() => (seenAhead, unmannedAhead, goingRound, waitedBehind) = (null, null, null, 0);

    /// <summary>Goes round a vehicle that nobody drives once it has stood behind it for a while, and back once past it.</summary>
    void WatchForUnmanned(bool isStanding)
    {
        if (goingRound is not null)
        {
            bool passed = !goingRound.Object.ActiveInHierarchy
                || Vector3.Dot(goingRound.Transform.Position - RootBody.Position, RootBody.Transform.Forward) < -PassedBy;
            if (passed || Time.Now - passStarted > LongestPass)
                goingRound = null;
            return;
        }

        waitedBehind = roadBlocked && isStanding && unmannedAhead.Exists() ? waitedBehind + Time.Delta : 0;
        if (waitedBehind < WaitBehindUnmanned)
            return;

        (goingRound, passStarted, waitedBehind) = (unmannedAhead, Time.Now, 0);
        (roadBlocked, stayTimeout, blocker) = (false, 0, null);
    }
}
