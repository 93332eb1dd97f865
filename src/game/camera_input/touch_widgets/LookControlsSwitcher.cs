/*
 * Swaps two look controls around a press: going down turns the touch pad off and the joy pad on,
 * and presses the named buttons; letting go undoes all of it. The release may come from the
 * pointer, from disabling or from a focus change, and isHeld makes sure that it runs once for each
 * press.
 */
namespace Game.CameraInput.TouchWidgets;

/// <summary>The aim button: while it is held it aims, fires, and takes the look over from the look pad.</summary>
public sealed class LookControlsSwitcher : Component, IPointerDown, IPointerUp
{
    public TouchPad TouchPad = null!;
    public JoyPad JoyPad = null!;
    public ButtonHandler ButtonHandler = null!;
    public string[] InputButtons = ["Aim", "Fire"];

    bool isHeld;

    protected override void OnCreate()
    {
        TouchPad ??= Part(Object.Parent?.GetInChildren<TouchPad>());
        JoyPad ??= Part(Get<JoyPad>());
        ButtonHandler ??= Part(Get<ButtonHandler>());
    }

    protected override void OnEnable() => JoyPad.ResetJoypadPosition();

    protected override void OnDisable() => LetGo();

    protected override void OnAppFocus(bool focused) => LetGo();

    public void OnPointerDown(PointerEvent e)
    {
        isHeld = true;
        TouchPad.Enabled = false;
        JoyPad.Enabled = true;
        // The press landed on this button, so it is handed on, after enabling has registered the
        // pad's axes.
        JoyPad.OnPointerDown(e);
        foreach (string name in InputButtons)
            ButtonHandler.SetDownState(name);
    }

    public void OnPointerUp(PointerEvent e) => LetGo();

    void LetGo()
    {
        // Without this, disabling an idle button would switch the touch pad on.
        if (!isHeld)
            return;

        isHeld = false;
        JoyPad.Enabled = false;
        TouchPad.Enabled = true;
        foreach (string name in InputButtons)
            ButtonHandler.SetUpState(name);
    }

    /// <summary>
    /// A missing part is logged and disables this component, but null is still returned.
    /// </summary>
    T Part<T>(T? found) where T : Component
    {
        if (found == null)
        {
            Log.Error($"Can't find {typeof(T).Name}");
            Enabled = false;
        }

        return found!;
    }
}
