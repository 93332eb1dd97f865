namespace Game.CameraInput.TouchWidgets;

/// <summary>Presses named buttons for a widget, and lets go of them when the widget disappears.</summary>
public sealed class ButtonHandler : Component
{
    readonly List<VirtualButton> held = [];

    protected override void OnDisable()
    {
        foreach (var button in held)
            button.Release();
        held.Clear();
    }

    public void SetDownState(string name)
    {
        if (VirtualInput.FindButton(name) is not { } button)
            VirtualInput.Register(button = new(name));

        button.Press();
        held.Add(button);
        ReportPress(name);
    }

    /// <summary>Tells the analytics of a kick or a shot, whether it came from a widget or from its key.</summary>
    public static void ReportPress(string name)
    {
        if (name is "SuperKick")
            AppEventTracker.Push_FightingEvent(Feature_FIGHT.ACTION_NAME._kick);
        else if (name is "Aim" or "Fire")
            AppEventTracker.Push_FightingEvent(Feature_FIGHT.ACTION_NAME._shoot);
    }

    public void SetUpState(string name)
    {
        VirtualInput.FindButton(name)?.Release();
        held.RemoveAll(button => button.Name == name);
    }

    public static void SetAxisPositiveState(string name) => VirtualInput.FindAxis(name)?.Value = 1;

    public static void SetAxisNeutralState(string name) => VirtualInput.FindAxis(name)?.Value = 0;

    public static void SetAxisNegativeState(string name) => VirtualInput.FindAxis(name)?.Value = -1;
}
