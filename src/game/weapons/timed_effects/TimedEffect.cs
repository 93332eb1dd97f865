namespace Game.Weapons.TimedEffects;

/// <summary>Something that is switched on and runs out by itself.</summary>
public abstract class TimedEffect : Component
{
    /// <summary>Seconds; with 0 the effect runs until it is stopped.</summary>
    public float EffectDuration = 5;

    /// <summary>A restart adds to the time that is left instead of replacing it.</summary>
    public bool StackableDuration;

    float timeToStop;

    public bool IsActive { get; private set; }

    public virtual void StartEffect()
    {
        timeToStop = (StackableDuration && IsActive ? timeToStop : Time.Now) + EffectDuration;
        IsActive = true;
    }

    public virtual void StopEffect() => IsActive = false;

    protected override void OnPhysicsStep()
    {
        if (IsActive && EffectDuration != 0 && Time.Now >= timeToStop)
            StopEffect();
    }
}
