namespace Game.CameraInput.Panels;

/// <summary>A vehicle's panel that offers its get-out button only once the rider has had time to get in.</summary>
public abstract class BoardingControlPanel : ControlPanel
{
    public SceneObject GetOutButton = null!;

    /// <summary>Seconds.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        GetOutButton.Active = false;
        After(GetInAnimationLength, DefferedGetOutButtonActivate);
    }

    public override void OnClose()
    {
        CancelDelayed();
        GetOutButton.Active = false;
    }

    public void DefferedGetOutButtonActivate() => GetOutButton.Active = true;

    /// <summary>The scene's panel of a kind, which need never have been shown.</summary>
    protected static T Find<T>(ref T? known) where T : BoardingControlPanel => known = known.OrNull()
        ?? Stage.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not initialized");
}
