namespace Game.Interface.Bars;

/// <summary>The read-out that a character's health, stamina or armour keeps in step with itself.</summary>
public class CharacterStatDisplay : Component
{
    public float current;
    public float max = 100;

    /// <summary>Redraw now and then even when nothing changed.</summary>
    public bool DoSlowUpdate;

    /// <summary>In seconds of game time.</summary>
    public float SlowUpdateRate = 0.5f;

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        current = max > 0 ? Math.Clamp(value, 0, max) : value;
        UpdateDisplayValue();
    }

    public void SetMax(float value)
    {
        if (value > 0)
            max = value;
    }

    public virtual void UpdateDisplayValue()
    {
    }

    public virtual void OnChanged(float amount)
    {
    }

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            Every(SlowUpdateRate, SlowUpdateRate, UpdateDisplayValue);
    }
}
