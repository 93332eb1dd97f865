namespace Playtests.Soak.Watches;

/// <summary>
/// Harm has a cause: every loss of the hero's health comes with a recorded hit, whose kind and dealer are known, and a loss
/// of more than a third of his health within 2 s comes from something on screen.
/// </summary>
sealed class HarmWatch : Watch
{
    const float Window = 2;

    /// <summary>Seconds for which a hit on the hero's lying body may wait before his own health follows it.</summary>
    const float Ledger = 5;

    /// <summary>Seconds after a set-up in which a hit by no one may still come from it, such as a blast it put down.</summary>
    const float StagedAftermath = 1.5f;

    /// <summary>Farther than this, a dealer does not count as seen, even in the frustum.</summary>
    const float SeenRange = 150;

    readonly Queue<Loss> recent = [];
    readonly Dictionary<string, float> lastTrips = [];
    Player? hero;
    float health;
    float recorded;
    float lastHitAt;
    float stagedAt = float.MinValue;
    bool lastSeen;

    public HarmWatch(FaultList faults)
        : base(faults)
    {
        HitEntity.HitLanded += Record;
        Staging.Ended += () => stagedAt = Time.Real;
    }

    public override void Stop() => HitEntity.HitLanded -= Record;

    public override void Look()
    {
        if (!IsLive || Hero.Himself != hero || Time.Real - lastHitAt > Ledger)
            recorded = 0;
        if (!IsLive || Hero.Himself != hero)
        {
            (hero, health) = IsLive ? (Hero.Himself, Hero.Himself.Health.Current) : (null, 0);
            recent.Clear();
            return;
        }

        float now = hero.Health.Current, loss = health - now;
        health = now;
        if (loss <= 0.01f || hero.Dead && now == 0 && loss == 0)
            return;

        float unexplained = loss - recorded;
        recorded = Math.Max(recorded - loss, 0);
        if (unexplained > 0.5f && !IsStaged)
        {
            TripOnce("Harm: the hero's health fell with no hit recorded",
                $"by {unexplained:F0} of {loss:F0}, to {now:F0}{Situation()}");
        }

        recent.Enqueue(new(Time.Real, loss, lastSeen || IsStaged));
        while (recent.Peek().At < Time.Real - Window)
            recent.Dequeue();
        float lost = recent.Sum(each => each.Amount);
        if (lost > hero.Health.Max / 3 && !recent.Any(each => each.Seen))
        {
            Trip("Harm: the hero lost a third of his health in 2 s with no cause on screen",
                $"{lost:F0} of {hero.Health.Max:F0}, from {hero.LastDamageType} by {Describe(hero.LastHitOwner)}{Situation()}");
            recent.Clear();
        }
    }

    /// <summary>A steady drain trips once in each window, however many frames it takes health in.</summary>
    void TripOnce(string fault, string detail)
    {
        if (lastTrips.TryGetValue(fault, out float at) && Time.Real - at < Window)
            return;
        lastTrips[fault] = Time.Real;
        Trip(fault, detail);
    }

    bool IsStaged => Staging.IsOn || Time.Real - stagedAt < StagedAftermath;

    void Record(HitEntity target, DamageType kind, HitEntity? owner, float damage)
    {
        if (!IsLive || !Hero.HoldsHisHealth(target))
            return;

        recorded += damage;
        lastHitAt = Time.Real;
        lastSeen = IsSeen(kind, owner);
        bool known = owner is not null || kind is DamageType.Water or DamageType.Collision;
        if (!known && !IsStaged && damage > 0)
            TripOnce($"Harm: a hit of kind {kind} by no one", $"{damage:F1}, health {target.Health.Current:F0}{Situation()}");
    }

    /// <summary>His own doing, his own plight, a blast, or a dealer in the frame.</summary>
    static bool IsSeen(DamageType kind, HitEntity? owner) =>
        kind is DamageType.Water or DamageType.Collision or DamageType.Explosion
        || owner is not null && (Hero.IsDealtBy(owner) || Sight.Frames(owner.Transform.Position, SeenRange));

    static string Describe(HitEntity? owner) =>
        owner is null ? "no one" : $"{Name(Hero.WholeOf(owner))} ({owner.Faction})";

    static string Situation()
    {
        var hub = PlayerInteractionsManager.Instance;
        return $"; hero at {hub.GetPlayerPosition():F1}"
            + $"{(hub.inVehicle ? $", driving {hub.LastDrivableVehicle?.Object.Name}" : "")}"
            + $"{(Hero.Himself.CurrentRagdoll is not null ? ", lying" : "")}";
    }

    readonly record struct Loss(float At, float Amount, bool Seen);
}
