namespace Game.Weapons.Combos;

/// <summary>A timed improvement that grows stronger each time it is renewed.</summary>
public abstract class BaseBuff : TimedEffect
{
    public int MaxStacks = 1;
    public BaseFX? VFX;

    protected int currStacks;

    protected override void OnStart()
    {
        VFX?.EffectDuration = EffectDuration;
        VFX?.StackableDuration = StackableDuration;
    }

    public override void StartEffect() => StartWithStacks(currStacks + 1);

    public override void StopEffect()
    {
        currStacks = 0;
        if (IsActive)
            ClearStacksEffects();
        base.StopEffect();
        VFX?.StopEffect();
    }

    protected void StartWithStacks(int stacks)
    {
        if (!IsActive)
            CaptureOriginal();

        currStacks = Math.Min(stacks, MaxStacks);
        AddStackEffect();
        base.StartEffect();
        VFX?.StartEffect();
    }

    /// <summary>Runs as the buff becomes active, before it changes anything.</summary>
    protected virtual void CaptureOriginal()
    {
    }

    /// <summary>Applies the buff for the present number of stacks, replacing what it applied before.</summary>
    protected virtual void AddStackEffect()
    {
    }

    protected virtual void ClearStacksEffects()
    {
    }
}
