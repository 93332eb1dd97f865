/*
 * Sends each read by name to MobileControls while Mobile is set, and to StandardInput otherwise.
 * InputManager copies its own setting into Mobile before it polls the active preset, so a value
 * set here by hand lasts only until its next update.
 */
namespace Game.CameraInput.Slots;

/// <summary>Gives the demonstration presets either touch gestures or the keys and mouse, by one set of names.</summary>
public static class InputWrapper
{
    public static bool Mobile;

    public static Vector2 RightStick => new(GetAxis("Horizontal_R"), GetAxis("Vertical_R"));

    public static Vector2 MouseMotion => new(GetAxis("Mouse X"), GetAxis("Mouse Y"));

    public static float GetAxis(string name) => Mobile ? MobileControls.Instance.GetAxis(name) : StandardInput.GetAxis(name);

    public static bool GetButton(string name) => Mobile ? MobileControls.Instance.GetButton(name) : StandardInput.GetButton(name);

    public static bool GetButtonDown(string name) =>
        Mobile ? MobileControls.Instance.GetButtonDown(name) : StandardInput.GetButtonDown(name);

    public static bool GetButtonUp(string name) =>
        Mobile ? MobileControls.Instance.GetButtonUp(name) : StandardInput.GetButtonUp(name);

    /// <summary>
    /// Zoom, rotation and pan come only from touch gestures; with keys and mouse they are zero, and
    /// a preset must get them from axes or buttons.
    /// </summary>
    public static float GetZoom(string name) => Mobile ? MobileControls.Instance.GetZoom(name) : 0;

    public static float GetRotation(string name) => Mobile ? MobileControls.Instance.GetRotation(name) : 0;

    public static Vector2 GetPan(string name) => Mobile ? MobileControls.Instance.GetPan(name) : Vector2.Zero;
}
