namespace Game.Interface.Effects;

/// <summary>Covers a teleport to a property with black while the city round the player fills in.</summary>
public sealed class BlackScreenShow : Component
{
    /// <summary>In seconds of game time.</summary>
    const float Hold = 2;

    const float FadePerFrame = 0.006f;

    public Picture BlackScreen = null!;

    protected override void OnFrame()
    {
        if (!InteractivePanelContainer.TeleportState)
            return;
        InteractivePanelContainer.TeleportState = false;
        StopRoutines();
        StartRoutine(Cover());
    }

    IEnumerable<Wait> Cover()
    {
        BlackScreen.Color.A = 1;
        BlackScreen.Object.Active = true;
        yield return Wait.Seconds(Hold);
        while (BlackScreen.Color.A > 0)
        {
            BlackScreen.Color.A -= FadePerFrame;
            yield return Wait.NextFrame;
        }

        BlackScreen.Color.A = 1;
        BlackScreen.Object.Active = false;
    }
}
