namespace Game.Core.Quality;

/// <summary>Covers the screen while a change of quality is applied.</summary>
public sealed class WaitingPanelController : Component
{
    // Seconds of real time, so that the settings work in a pause.
    const float WaitBefore = 2;
    const float WaitAfter = 1;

    public SceneObject PanelWaiting = null!;

    public static WaitingPanelController Instance => field = field.OrNull() ?? Stage.Find<WaitingPanelController>()!;

    /// <summary>A wait that is still running is dropped, with its callback.</summary>
    public void StartWaiting(Action callback)
    {
        StopRoutines();
        StartRoutine(Cover(callback));
    }

    IEnumerable<Wait> Cover(Action callback)
    {
        PanelWaiting.Active = true;
        WarmUp.Run();
        yield return Wait.RealSeconds(WaitBefore);
        Log.Guard(callback, this);
        yield return Wait.RealSeconds(WaitAfter);
        PanelWaiting.Active = false;
    }
}
