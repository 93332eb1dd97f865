/*
 * Turns the car's driving state into sound, taillights and sparks. PrepareSounds must run first,
 * once carSpecific is set, because it picks the clips played later. Each physics step then updates
 * speed and IsBraking, calls BrakeEffect, and shifts the gearbox before ProceedEnginePitchSound
 * reads the gear. Pitch and clip both follow that gear, while averageSpeed and reducePitch carry
 * the smoothing from step to step.
 */
namespace Game.Vehicles.Cars;

public partial class CarController
{
    const float StartPitch = 0.7f;

    /// <summary>A scrape throws sparks when it slides faster than this, in m/s, and mostly along the surface.</summary>
    const float minScratchVelocity = 3, normalizedImpactAngle = 0.7f;

    public Template? ScratchParticles;

    VehicleSound? vehicleSound;
    float averageSpeed;
    bool reducePitch;

    public override void Particles(in Contact collision)
    {
        var velocity = collision.RelativeVelocity;
        var slide = Calc.ProjectOnPlane(velocity, collision.Normal);
        // The second test rules out steep hits: at 10 m/s with 6 along the surface, 6 beats 3 but
        // not 0.7 * 10, so nothing sparks.
        bool scrapes = slide.Length() > minScratchVelocity && slide.Length() > normalizedImpactAngle * velocity.Length();
        if (!scrapes || ScratchParticles == null)
            return;

        var sparks = PoolManager.Instance.GetFromPool(ScratchParticles, collision.Point,
            Quaternion.Look(slide.Normalized + velocity));
        PoolManager.Instance.ReturnToPoolWithDelay(sparks, 1);
    }

    protected void BrakeEffect()
    {
        if (carSpecific == null)
            return;

        if (BrakeAudioSource is { } squeal)
        {
            // Speed matters only for starting the squeal. Once looping, it lasts until braking
            // ends or a wheel leaves the ground.
            if (!IsBraking || !OnGround())
                squeal.Stop();
            else if (!squeal.IsPlaying && Math.Abs(speed) > Gearbox.SpeedToNextGear)
                squeal.Play();
        }

        carSpecific.ShowTaillights(IsBraking);
    }

    void PrepareSounds()
    {
        vehicleSound = DrivableVehicle.SoundsPrefab;
        if (carSpecific == null)
            return;

        if (carSpecific.EngineSounds.Length > 0)
            vehicleSound?.EngineSounds = carSpecific.EngineSounds;
        if (carSpecific.GearShiftSound != null)
            vehicleSound?.GearShiftSound = carSpecific.GearShiftSound;
        BrakeAudioSource?.Clip = carSpecific.BrakeSound;
        BrakeAudioSource?.Loop = true;
        EngineAudioSource?.Pitch = StartPitch;
    }

    void ProceedEnginePitchSound(float throttle)
    {
        if (EngineAudioSource is not { } engine)
            return;

        averageSpeed = Calc.Lerp(averageSpeed, speed, Time.Delta);
        var (low, target, high) = PitchRange();
        bool isIdle = Math.Abs(throttle) < 0.1f;
        // Read before reducePitch is updated, so it tells whether an earlier step left the pitch
        // lowered. The pitch then eases to the target and follows it directly only once within
        // 0.01, which avoids a jump when the throttle returns.
        bool isSettling = !isIdle && reducePitch;
        reducePitch |= isIdle || IsBraking;
        if (!isIdle)
            ProceedEngineSound(engine);

        if (isSettling && !IsBraking)
        {
            engine.Pitch = Calc.Clamp(Calc.Lerp(engine.Pitch, target, 5 * Time.Delta), low, high);
            reducePitch = Math.Abs(engine.Pitch - target) >= 0.01f;
        }
        else if (reducePitch)
        {
            engine.Pitch = Calc.Lerp(engine.Pitch, low, 5 * Time.Delta);
        }
        else
        {
            engine.Pitch = OnGround() ? Calc.Clamp(target, low, high) : Calc.Lerp(engine.Pitch, high / 2, high * Time.Delta);
        }
    }

    (float Low, float Target, float High) PitchRange()
    {
        float offset = carSpecific?.PitchOffset ?? 0;
        // With 20 km/h a gear and no offset, 40 km/h gives 40 / 40 = 1 in gear 2 but 40 / 60 =
        // 0.67 in gear 3, so the pitch drops on a shift up and climbs again.
        if (Gearbox.CurrentGear > 1)
            return (offset + 0.45f, offset + averageSpeed / (Gearbox.SpeedToNextGear * Gearbox.CurrentGear), offset + 2);

        float low = offset + 0.4f;
        return (low, low + (Math.Abs(averageSpeed) / Gearbox.SpeedToNextGear + offset) * low, offset + 1.5f);
    }

    void ProceedEngineSound(SoundSource engine)
    {
        if (vehicleSound is not { EngineSounds.Length: > 0 })
            return;

        // Gears beyond the last clip reuse it: with three clips, gears 2 to 6 share one, and a
        // shift among them plays no clunk.
        var clip = vehicleSound.EngineSounds[Math.Min(Gearbox.CurrentGear, vehicleSound.EngineSounds.Length - 1)];
        if (engine.Clip != clip)
        {
            if (vehicleSound.GearShiftSound is { } clunk)
                PointSoundManager.Instance.PlayCustomClipAtPoint(Transform.Position, clunk);
            engine.Clip = clip;
        }

        if (!engine.IsPlaying)
            engine.Play();
    }
}
