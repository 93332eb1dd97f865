/*
 * Once TakeTheWheel has cached the car's data and wheels, Drive runs once a frame while the car is
 * controlled and on the ground. It moves the target on along the route, derives a heading and a
 * forward speed, and turns them into force and torque on the body. That speed also feeds the jam
 * checks and the length of the sensor box, whose blocked state comes back here as a cruise speed
 * of zero.
 */
namespace Game.City.Traffic;

// The driver pushes and turns the body itself; the wheels only roll and show the steering.
public sealed partial class TrafficDriver
{
    const float StabilizationForce = 1_000_000;

    /// <summary>The next piece of road starts this many metres before the end of a lane.</summary>
    const float ArrivalDistance = 3;

    /// <summary>Share of a lane's width that the car may stray before it is pulled back.</summary>
    const float LineFollowAccuracy = 0.1f;
    const float ReturnToLineSpeed = 3;
    /// <summary>
    /// In m/s; this close to the wanted speed there is no push, so the car does not flip between
    /// pulling and braking.
    /// </summary>
    const float SpeedAccuracy = 0.1f;

    /// <summary>Share of the cruise speed that is kept in the sharpest turn.</summary>
    const float MinSpeedValue = 0.2f;
    const float OnBrakeForceMultiplier = 3;
    const float OnBrakeForceRate = 3;
    const float AccelerationImitationRate = 0.4f;
    const float MinPitch = 0.35f;
    const float MaxPitch = 1.1f;

    VehicleSpecific specific = null!;
    IReadOnlyList<Wheel> wheels = [];
    SteeringWheels? steeringWheels;

    /// <summary>Forward speed, in m/s.</summary>
    float speed;
    float accelerationImitation = 1;
    float onBrakeForceMultiplier = OnBrakeForceMultiplier;

    void TakeTheWheel()
    {
        specific = drivableVehicle.VehicleSpecificPrefab.Prototype;
        steeringWheels = RootBody.Get<SteeringWheels>();
        wheels = RootBody.Object.GetAllInChildren<Wheel>();
        // Releases the brakes that DisableControll may have left on.
        SetWheelTorques(motor: 0, brake: 0);

        if (EngineAudioSource.Exists() && specific is CarSpecific { EngineSounds: [var idle, ..] })
        {
            EngineAudioSource.Clip = idle;
            EngineAudioSource.Play();
        }
    }

    void Drive()
    {
        // While going round something the car keeps 2.8 m left of its lane and might never come
        // within 3 m of the target, so the radius grows to 5.8 m.
        if (Vector3.Distance(RootBody.Position, target) <= ArrivalDistance + LaneShift)
        {
            TrafficManager.Instance.GetNextRoute(m_Map, ref fromPoint, ref toPoint, ref line);
            TrafficManager.Instance.CalcTargetPoint(m_Map, fromPoint, toPoint, line, out startLine, out target);
        }

        var heading = WantedHeading(out var alignment);
        speed = Vector3.Dot(RootBody.Velocity, RootBody.Transform.Forward);
        var steer = RootBody.Transform.InverseTransformDirection(heading).Normalized.X;
        // Needs this frame's speed, and must come before the cruise speed because it can start
        // backing off or clear the block.
        WatchForJams();
        var cruise = IsYielding ? 0 : MathF.Max(MathF.Abs(alignment), MinSpeedValue) * CalcCurrentCruiseVel();
        HoldSpeed(IsBacking ? -BackingSpeed : cruise);
        // In reverse the wheels take the opposite lock, and Steer flips the torque back once the
        // car rolls backward, so the nose still turns toward the heading.
        Steer(IsBacking ? -steer : steer);
        drivableVehicle.ApplyStabilization(Time.Delta * StabilizationForce);
    }

    /// <summary>Toward the lane's end, and more sharply sideways while the car is off the lane's line.</summary>
    Vector3 WantedHeading(out float alignment)
    {
        var lane = (target - startLine).Normalized;
        var toTarget = target + Vector3.Cross(lane, Vector3.Up) * LaneShift - RootBody.Position;
        var heading = toTarget.Normalized;
        alignment = Vector3.Dot(RootBody.Transform.Forward, heading);

        var left = Vector3.Cross(lane, Vector3.Up);
        // The dot product is the car's sideways distance from its line, however far off the target
        // is; a 3 m lane tolerates 0.3 m.
        if (MathF.Abs(Vector3.Dot(left, toTarget)) <= LineFollowAccuracy * TrafficManager.Instance.RoadLineSize)
            return heading;

        alignment /= 2;
        // The sideways part ends up counted four times: 0.1 becomes 0.4 before normalizing.
        return (heading + left * (ReturnToLineSpeed * Vector3.Dot(left, heading))).Normalized;
    }

    void HoldSpeed(float desired)
    {
        var throttle = MathF.Abs(desired - speed) > SpeedAccuracy ? MathF.Sign(desired - speed) : 0;
        // True when the push opposes the motion, as at 10 m/s with 0 wanted, or at -1 m/s with 5
        // wanted.
        var braking = throttle < 0 != speed < 0;

        // A wanted speed of exactly 0 resets this, so after a stop the pull, wheel torque and
        // engine pitch build up gradually.
        accelerationImitation = desired == 0 ? 0 : Calc.Lerp(accelerationImitation, 1, Time.Delta * AccelerationImitationRate);
        // Back to 0 whenever the car is not braking, so each braking starts softly and grows
        // toward the full multiplier.
        onBrakeForceMultiplier = braking
            ? Calc.Lerp(onBrakeForceMultiplier, OnBrakeForceMultiplier, Time.Delta * OnBrakeForceRate) : 0;
        if (EngineAudioSource.Exists())
        {
            var pitch = Math.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
            EngineAudioSource.Pitch = Calc.Lerp(EngineAudioSource.Pitch, pitch, Time.Delta);
        }

        var push = throttle * Time.Delta;
        RootBody.AddLocalForce(
            Vector3.Forward * (push * specific.PullForce * (braking ? onBrakeForceMultiplier : accelerationImitation)));
        SetWheelTorques(push * specific.EngineTorque / Math.Max(wheels.Count, 1) * accelerationImitation, brake: 0);
    }

    void Steer(float steer)
    {
        RootBody.AddLocalTorque(Vector3.Up * ((speed < 0 ? -steer : steer) * specific.RotateForce * Time.Delta));
        if (!steeringWheels.Exists())
            return;

        // The lock shrinks with speed: at a MaxSpeed of 180 km/h, which is 50 m/s, driving at 30
        // m/s leaves half of it.
        var angle = steer * specific.SteerMaxAngle * (1 - MathF.Abs(speed) / (1.2f * drivableVehicle.MaxSpeed / 3.6f));
        drivableVehicle.SteerStabilization(angle);
        foreach (var wheel in steeringWheels.Wheels)
            wheel.SteerAngle = angle;
    }

    void SetWheelTorques(float motor, float brake)
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            wheels[i].MotorTorque = motor;
            wheels[i].BrakeTorque = brake;
        }
    }
}
