namespace Game.Weapons.ShotEffects;

/// <summary>Draws a crackling beam along each shot of the gun beside it.</summary>
public class LaserTracer : Component
{
    /// <summary>Metres of beam for a gun that has never hit anything.</summary>
    const float DefaultLength = 100;

    public Template<LineVisual> LaserPrefab = null!;

    /// <summary>Metres between the kinks of the beam.</summary>
    public float SegmentLength = 5;

    /// <summary>Metres by which a kink may stray.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds that the beam stays after a shot.</summary>
    public float LifeTime = 0.5f;

    protected RangedWeapon currentRangedWeapon = null!;
    readonly Dictionary<Transform, LineVisual> beams = [];
    float lastLaserTime;

    protected override void OnCreate()
    {
        currentRangedWeapon = Get<RangedWeapon>()!;
        currentRangedWeapon.AfterAttackEvent += _ =>
        {
            ShootLaser();
            lastLaserTime = Time.Now;
        };
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastLaserTime <= LifeTime)
            return;

        foreach (var beam in beams.Values)
            beam.Points.Clear();
    }

    protected override void OnDisable()
    {
        foreach (var beam in beams.Values.Where(beam => beam.Exists()))
        {
            beam.Points.Clear();
            PoolManager.Instance.ReturnToPool(beam);
        }

        beams.Clear();
    }

    public virtual void ShootLaser() => LineFromMuzzle(currentRangedWeapon.Muzzle);

    protected void LineFromMuzzle(Transform? muzzle)
    {
        if (muzzle == null || !IsRunning)
            return;

        if (!beams.TryGetValue(muzzle, out var beam))
            beams[muzzle] = beam = PoolManager.Instance.GetFromPool(LaserPrefab);

        // The shot leaves the body and the beam the muzzle, so the beam is aimed at the hit itself.
        var (start, end) = (muzzle.Position, currentRangedWeapon.LastHitPosition);
        if (end == Vector3.Zero)
            end = start + currentRangedWeapon.LastHitDirectionVector.Normalized * DefaultLength;

        float length = Vector3.Distance(start, end);
        beam.Points.Clear();
        beam.Points.Add(start);
        for (float along = SegmentLength; along < length; along += SegmentLength)
            beam.Points.Add(Vector3.Lerp(start, end, along / length) + muzzle.Right * Jitter() + muzzle.Up * Jitter());
        beam.Points.Add(end);
    }

    float Jitter() => Rng.Range(-LaserScatter, LaserScatter);
}
