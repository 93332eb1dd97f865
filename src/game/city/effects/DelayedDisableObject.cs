namespace Game.City.Effects;

/// <summary>Switches its object off a while after each activation.</summary>
public sealed class DelayedDisableObject : Component
{
    /// <summary>In seconds.</summary>
    public float Delay;

    float countdown;

    protected override void OnEnable() => countdown = Delay;

    protected override void OnFrame()
    {
        if (countdown > 0)
            countdown -= Time.Delta;
        else
            Object.Active = false;
    }
}
