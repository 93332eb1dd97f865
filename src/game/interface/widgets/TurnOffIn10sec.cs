namespace Game.Interface.Widgets;

/// <summary>Hides its object a while after each time it is shown: five seconds, whatever the name says.</summary>
public sealed class TurnOffIn10sec : Component
{
    /// <summary>In seconds of game time.</summary>
    public float timeDelay = 5;

    float timer;

    protected override void OnEnable() => timer = timeDelay;

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            Object.Active = false;
    }
}
