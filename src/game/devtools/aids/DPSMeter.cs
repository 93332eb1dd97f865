namespace Game.Devtools.Aids;

/// <summary>A target that cannot be hurt, and logs the damage of every window of time from its first hit on.</summary>
public sealed class DPSMeter : HitEntity
{
    public const string LineStart = "Total damage: ";

    /// <summary>Seconds in a window.</summary>
    public float time = 10;

    [ShowOnly] public float curDmg;
    [ShowOnly] public float timer;
    public bool TimerStarted;

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0)
    {
        curDmg += damage;
        TimerStarted = true;
    }

    protected override void OnStart() => Health.Setup();

    protected override void OnPhysicsStep()
    {
        if (!TimerStarted)
            return;

        if (timer < time)
        {
            timer += Time.Step;
            return;
        }

        Log.Info($"{LineStart}{curDmg} DPS: {curDmg / time}");
        curDmg = timer = 0;
    }
}
