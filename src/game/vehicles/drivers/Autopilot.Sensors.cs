namespace Game.Vehicles.Drivers;

public partial class Autopilot
{
    /// <summary>Km/h short of the wanted speed that give full throttle.</summary>
    const float SpeedAccuracy = 5;

    /// <summary>Metres of sensor for each metre a second, up to the highest speed.</summary>
    const float SensorSizeVelocityFactor = 0.6f, MaxSensorVelocity = 50;

    /// <summary>A car slower than this many km/h for this many seconds, over all its stops, is stuck.</summary>
    const float StackVelocity = 3, StackTimeToAction = 3;

    const float OneWayTime = 1;

    /// <summary>By sensor: how much it grows with speed, and its length at rest in metres.</summary>
    static readonly float[] SensorsExpanders = [2, 1, 1, 1, 1], SensorsShift = [0, 0, 0, 3, 3];

    readonly BoxCollider[] sensors = new BoxCollider[5];
    readonly bool[] occupied = new bool[5];
    float stackTimer;
    int stackSteerSign;
    bool isStacked;

    /// <summary>
    /// The car has been stuck and not got going since. Any lock would only press its flank on the same post again.
    /// </summary>
    bool isPinned;

    public void OnSensorStay(Collider otherCollider, CollisionTrigger.Sensor sensor)
    {
        if (!IsWorking || (otherCollider.Body is { } other && IsPullingAway(other)))
            return;

        occupied[(int)sensor] = true;
    }

    bool IsPullingAway(Body other) =>
        Vector3.Dot(other.Velocity - Root.Velocity, Root.Transform.Forward) > 5 - Vector3.Distance(Root.Position, other.Position);

    bool Feels(CollisionTrigger.Sensor sensor) => occupied[(int)sensor];

    void InitSensors(VehicleSpecific model)
    {
        float width = model.MaxWidth;
        float Own(CollisionTrigger.Sensor sensor) => sensors[(int)sensor].Size.X;

        Fit(CollisionTrigger.Sensor.Front, 0, width / 2);
        Fit(CollisionTrigger.Sensor.Right, width * 3 / 8, width / 4);
        Fit(CollisionTrigger.Sensor.Left, -width * 3 / 8, width / 4);
        Fit(CollisionTrigger.Sensor.RightBlocking, (width + Own(CollisionTrigger.Sensor.RightBlocking)) / 2, null);
        Fit(CollisionTrigger.Sensor.LeftBlocking, -(width + Own(CollisionTrigger.Sensor.LeftBlocking)) / 2, null);

        void Fit(CollisionTrigger.Sensor sensor, float x, float? across)
        {
            var box = sensors[(int)sensor];
            box.Transform.LocalPosition = box.Transform.LocalPosition with { X = x };
            box.Size = box.Size with { X = across ?? box.Size.X, Y = model.MaxHeight };
            box.Centre = box.Centre with { Y = model.MaxHeight / 2 };
        }
    }

    void UpdateSensors()
    {
        for (int i = 0; i < sensors.Length; i++)
        {
            float length = SensorsShift[i]
                + Math.Min(Math.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor * SensorsExpanders[i];
            sensors[i].Size = sensors[i].Size with { Z = length };
            sensors[i].Centre = sensors[i].Centre with { Z = length / 2 };
        }
    }

    (float Throttle, float Steer) ProceedSensors(float steer, float shouldBeSpeed)
    {
        if (isStacked)
            return (0, steer);

        float kmh = speed * Fittings.Kmh;
        // Something ahead eases the car off to just below its speed, so it coasts down rather than braking hard. It never
        // raises a lower speed already asked for: a car told to stop still stops with something in front of it.
        if (Feels(CollisionTrigger.Sensor.Front))
            shouldBeSpeed = Math.Min(shouldBeSpeed, kmh * 0.95f);
        if (Feels(CollisionTrigger.Sensor.RightBlocking))
            steer = Math.Min(steer, 0);
        if (Feels(CollisionTrigger.Sensor.LeftBlocking))
            steer = Math.Max(steer, 0);
        steer += Feels(CollisionTrigger.Sensor.Left) ? 0.5f : Feels(CollisionTrigger.Sensor.Right) ? -0.5f : 0;
        return (Calc.Clamp((shouldBeSpeed - kmh) / SpeedAccuracy, -1, 1), Calc.Clamp(steer, -1, 1));
    }

    void WatchForBeingStuck()
    {
        isPinned &= isStacked || Math.Abs(speed) * Fittings.Kmh < StackVelocity;
        if (isStacked || Math.Abs(speed) * Fittings.Kmh >= StackVelocity)
            return;

        stackTimer += Time.Step;
        isStacked = stackTimer > StackTimeToAction;
    }

    /// <summary>Backs away on opposite lock, then drives off on the other; a pinned car backs away straight.</summary>
    (float Throttle, float Steer) ProceedStack(float steer)
    {
        if (stackSteerSign == 0)
            stackSteerSign = -(int)Calc.Sign(steer);
        var (away, wasPinned) = (stackSteerSign, isPinned);

        if (stackTimer > 0)
            stackTimer -= Time.Step;
        else
            (isStacked, stackSteerSign, isPinned) = (false, 0, !isPinned);
        return stackTimer - MathF.Truncate(stackTimer / 2) <= OneWayTime ? (1, -away) : (-1, wasPinned ? 0 : away);
    }
}
