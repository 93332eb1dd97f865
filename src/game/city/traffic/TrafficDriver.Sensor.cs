namespace Game.City.Traffic;

// The box in front of the car: anything that touches it blocks the road.
public sealed partial class TrafficDriver
{
    /// <summary>Seconds for which the road stays blocked after the box has cleared.</summary>
    const float StayTimeout = 0.3f;

    /// <summary>The box reaches as far as the car drives in this many seconds.</summary>
    const float CollideTriggerSpeedCoef = 1.2f;
    const float MinTriggerSize = 2;
    const float KlaxonTimeoutMin = 3;
    const float KlaxonTimeoutMax = 15;

    BoxCollider trigger = null!;
    bool roadBlocked;

    /// <summary>What blocks the road is a red light's line.</summary>
    bool waitsAtRed;
    float stayTimeout;
    float klaxonTimeout;
    bool calculateStartSpeed;
    DrivableVehicle? lastVehicle;
    SceneObject? pseudoObsacleObject;

    /// <summary>A car ahead stays in the box for many steps, with several of its colliders in each.</summary>
    BranchSearch<TrafficDriver> driverAhead;

    public bool IsBlocked => roadBlocked;

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsControlled)
            return;

        var vehicle = other.GetInParent<DrivableVehicle>();
        if (IsBeingGoneRound(vehicle))
            return;

        stayTimeout = StayTimeout;
        roadBlocked = true;
        waitsAtRed |= other.Object.Layer == Layers.TrafficPseudoObstacles;
        NoteUnmanned(vehicle);
        blocker = driverAhead.InChildren(vehicle?.Object);
        if (!calculateStartSpeed)
            return;

        lastVehicle = vehicle;
        pseudoObsacleObject = other.Object.Layer == Layers.TrafficPseudoObstacles ? other.Object : null;
    }

    void MountSensor()
    {
        roadBlocked = waitsAtRed = false;
        stayTimeout = 0;
        lastVehicle = null;
        pseudoObsacleObject = null;

        Transform.Position = InitialPoint.Position;
        Transform.Rotation = InitialPoint.Rotation;
        trigger = Require<BoxCollider>();
        trigger.Centre = 0.51f * trigger.Size with { X = 0 };
    }

    /// <summary>
    /// A car waiting at red keeps the box that stopped it: shortened to what it needs at rest, the box would let go of the
    /// line, and the car would roll up to it in fits and starts while the light is still red.
    /// </summary>
    void FitSensorToSpeed()
    {
        var length = MathF.Max(CollideTriggerSpeedCoef * MathF.Abs(speed), MinTriggerSize);
        if (waitsAtRed && roadBlocked)
            length = MathF.Max(length, trigger.Size.Z);
        trigger.Size = trigger.Size with { Z = length };
        trigger.Centre = trigger.Centre with { Z = length / 2 };
    }

    /// <summary>Starts the car at the speed of the one ahead, at rest before a red light, or else at its cruise speed.</summary>
    IEnumerable<Wait> CalculateSpeedForwardVehicles(float calculateTime)
    {
        calculateStartSpeed = true;
        Vector3? velocity = null;
        for (var left = calculateTime; left > 0 && velocity is null; left -= Time.Delta)
        {
            if (lastVehicle.Exists()
                && Vector3.DistanceSquared(lastVehicle.Transform.Forward, RootBody.Transform.Forward) < 1e-10f)
                velocity = lastVehicle.MainRigidbody.Velocity;
            else if (pseudoObsacleObject.Exists())
                velocity = Vector3.Zero;
            else
                yield return Wait.EndOfFrame;
        }

        calculateStartSpeed = false;

        // A car with something in front of it must not be thrown into it at cruise speed.
        if (IsControlled && (velocity is not null || !roadBlocked))
            RootBody.Velocity = velocity ?? (target - startLine).Normalized * (cruiseVel / 3.6f);
    }

    void Klaxon()
    {
        klaxonTimeout = roadBlocked ? klaxonTimeout - Time.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout >= 0)
            return;

        PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Rng.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    void ReleaseBlock()
    {
        if (stayTimeout > 0)
            stayTimeout -= Time.Delta;
        else
            (roadBlocked, waitsAtRed, blocker, unmannedAhead) = (false, false, null, null);
    }
}
