/*
 * Turns lost health into smoke and, at the critical stage, into a fire that goes on costing
 * health. Hits and repairs lead to UpdateSmokeState, which swaps the pooled smoke only when the
 * state changes. At critical smoke OnHit calls IgniteCar, and Burn feeds its damage back through
 * OnHit until Repair or switching off ends it.
 */
namespace Game.Vehicles.Damage;

public sealed partial class VehicleStatus
{
    public enum SmokeState
    {
        None,
        Low,
        Medium,
        Critical,
    }

    public sealed record Smoke(SmokeState SmokeState, Template SmokeParticle);

    const float FireDamagePerSecond = 10;

    /// <summary>
    /// Ordered from the highest bound down, because the first bound below the health share wins.
    /// </summary>
    static readonly (float Above, SmokeState State)[] SmokeRates =
        [(0.75f, SmokeState.None), (0.5f, SmokeState.Low), (0.25f, SmokeState.Medium), (0, SmokeState.Critical)];

    public SceneObject? SmokePoint;
    public Smoke[] CarSmokes = [];

    SceneObject? currentSmoke;
    bool burned;

    /// <summary>Who dealt the hit that set the vehicle alight.</summary>
    HitEntity? ignitedBy;

    public SmokeState currentSmokeState { get; private set; }
    public bool IsBurning => burned;

    /// <summary>With no health to speak of, the state stays what it was.</summary>
    public SmokeState CalculateSmokeState(float fraction)
    {
        foreach (var (above, state) in SmokeRates)
        {
            // A share equal to a bound falls to the worse state: 0.5 < 0.5 fails, so half health
            // gives Medium. At 0 nothing matches.
            if (above < fraction)
                return state;
        }
        return currentSmokeState;
    }

    public void IgniteCar()
    {
        if (burned || !Object.ActiveInHierarchy)
            return;

        // Set before the routine starts, since Burn's own hits come back here at critical smoke
        // and must not light a second fire.
        burned = true;
        ignitedBy = LastHitOwner;
        rootDrivableVehicle.controller?.DisableEngine();
        StartRoutine(Burn());
    }

    public void Repair(float amount)
    {
        Health.Change(amount);
        UpdateSmokeState();
        // Any amount puts the fire out, even if the smoke stays critical; the next hit can light
        // it again.
        if (!burned)
            return;

        rootDrivableVehicle.controller?.EnableEngine();
        StopRoutines();
        burned = false;
    }

    IEnumerable<Wait> Burn()
    {
        while (true)
        {
            OnHit(DamageType.Instant, null, FireDamagePerSecond, Transform.Position, Transform.Up, 0);
            yield return Wait.Seconds(1);
        }
    }

    void UpdateSmokeState()
    {
        var state = CalculateSmokeState(HealthProcent);
        if (state == currentSmokeState)
            return;

        // Must precede the assignment, because ClearSmoke resets the state to None.
        ClearSmoke();
        currentSmokeState = state;
        if (SmokePoint == null || Array.Find(CarSmokes, smoke => smoke.SmokeState == state) is not { } shown)
            return;

        currentSmoke = PoolManager.Instance.GetFromPool(shown.SmokeParticle, SmokePoint.Transform.Position,
            SmokePoint.Transform.Rotation);
        currentSmoke.Transform.SetParent(SmokePoint.Transform);
        foreach (var emitter in currentSmoke.GetAllInChildren<ParticleEmitter>())
            emitter.Play();
    }

    void ClearSmoke()
    {
        currentSmokeState = SmokeState.None;
        if (currentSmoke == null)
            return;

        foreach (var emitter in currentSmoke.GetAllInChildren<ParticleEmitter>())
            emitter.Stop();
        PoolManager.Instance.ReturnToPool(currentSmoke);
        currentSmoke = null;
    }
}
