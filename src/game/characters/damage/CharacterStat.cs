namespace Game.Characters.Damage;

/// <summary>A value such as health, stamina or armour, which may regenerate and keeps its bar up to date.</summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between redraws of the bar while regenerating.</summary>
    const float SlowUpdatePeriod = 1;

    public string Name = "";
    public float Max = 100;
    public float Current;

    /// <summary>A change takes effect with <see cref="UpdateRegenModifier"/>.</summary>
    public float RegenPerSecond;

    public CharacterStatDisplay? StatDisplay;

    float regenStore;
    SlowUpdateProc? slowUpdateProc;

    public void Setup() => Setup(Max, Max);

    /// <summary>A maximum of 0 or less keeps the old one.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0)
            Max = max;
        Current = Math.Min(current, Max);
        if (StatDisplay.Exists() && Max > 0)
            StatDisplay.max = Max;
        RefreshBar();
    }

    /// <summary>Adds the amount and lets the bar react to it.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay.OrNull()?.OnChanged(amount);
    }

    /// <summary>Adds the amount quietly.</summary>
    public void SetAmount(float amount)
    {
        Current = Calc.Clamp(Current + amount, 0, Max);
        RefreshBar();
    }

    public void UpdateRegenModifier() => regenStore = RegenPerSecond * Time.Step;

    /// <summary>One physics step of regeneration.</summary>
    public void DoFixedUpdate()
    {
        if (regenStore == 0)
            UpdateRegenModifier();
        if (regenStore == 0)
            return;

        if (Current >= Max)
        {
            Current = Max;
            return;
        }

        Current += regenStore;
        slowUpdateProc ??= new(RefreshBar, SlowUpdatePeriod);
        slowUpdateProc.ProceedOnFixedUpdate();
        if (Current >= Max)
            RefreshBar();
    }

    void RefreshBar()
    {
        if (!StatDisplay.Exists())
            return;
        StatDisplay.current = StatDisplay.max > 0 ? Calc.Clamp(Current, 0, StatDisplay.max) : Current;
        StatDisplay.UpdateDisplayValue();
    }
}
