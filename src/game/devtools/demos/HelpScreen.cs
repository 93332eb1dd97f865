/*
 * Shows help for the current camera mode, a switch for its live configuration, and a prompt while
 * the camera's target is dead. The H key and the on-screen toggle both change ShowHelp. Each pass
 * asks CameraManager for the mode afresh, so the text follows a switch without being told of it.
 */
namespace Game.Devtools.Demos;

/// <summary>Explains the current camera mode's controls, and opens its live configuration.</summary>
public sealed class HelpScreen : Component
{
    /// <summary>
    /// Of the keys named here, this class reads only H.
    /// </summary>
    const string Intro = "Press Tab to lock mouse cursor\nPress Escape to unlock it\n" + "Press 'H' to show/hide this window\n\n";
    const string Waypoints = "Use Right mouse button to set waypoint position.\n" + "Use Right mouse button to attack enemies.\n";
    const string Zoom = "Use Mouse scrollwheel to zoom the camera.\n";
    const string Rotate = "Use '[' and ']' to rotate the camera.\n";

    /// <summary>The left edge of the help, in pixels from the right of the screen.</summary>
    const float FromRight = 316;

    const float Top = 16;

    public bool ShowHelp = true;

    bool liveConfiguration;

    /// <summary>
    /// A null mode and modes not listed, such as FPS, give an empty string, so the box then holds
    /// only the intro.
    /// </summary>
    public static string LinesFor(Modes.Type? mode) => mode switch
    {
        Modes.Type.ThirdPerson => "WASD - move around the scene\n" + "Right mouse button - Aim\n" + "Left mouse button - Shoot\n"
            + "Space - jump\n" + "C - crouch\n" + "LShift - Sprint\n" + "CapsLock - Walk\n" + "----------------------------\n"
            + "You can use gamepad as well!\n",
        Modes.Type.RTS => Waypoints + "To move the camera move your mouse to screen.\nborder, use WSAD or drag the scene.\n"
            + Zoom + Rotate,
        Modes.Type.RPG => Waypoints + Zoom + Rotate,
        Modes.Type.LookAt => "Randomly choose camera position and target.\n"
            + "You can click on LookAt button again to repeat\nthe process.\n",
        Modes.Type.Orbit => "Use Right mouse button to rotate the camera.\n"
            + "Use Left right mouse button to pan the camera.\n" + Zoom
            + "Use Middle mouse double-click button to reset camera target\n",
        Modes.Type.Dead => "Camera without controls, just rotating around\ncharacter.\n",
        _ => "",
    };

    /// <summary>
    /// Exclusive or flips the flag in a frame where H was pressed and leaves it alone in the
    /// others.
    /// </summary>
    protected override void OnFrame() => ShowHelp ^= Keyboard.WasPressed(Key.H);

    protected override void OnGui()
    {
        // The 316 pixels are the box's 300 and a margin of 16: on a screen 1920 wide the box runs
        // from 1604 to 1904, and the second toggle ends there too.
        float left = Screen.Width - FromRight;
        CameraMode? mode = CameraManager.Instance.GetCurrentCameraMode();
        ShowHelp = GuiColumn.Toggle(new(left, Top, 100, 30), "Help", ShowHelp);
        liveConfiguration = GuiColumn.Toggle(new(left + 150, Top, 150, 30), "Live configuration", liveConfiguration);
        // Set on every pass, so a mode that becomes current later also gets the flag. With no mode
        // the assignment is skipped.
        mode?.EnableLiveGUI = liveConfiguration;

        if (ShowHelp)
        {
            var box = new Rect(left, Top + 30, 300, 200);
            Gui.Box(box);
            Gui.Label(box.Grown(-6), Intro + LinesFor(mode?.Type), size: 11);
        }

        // The pattern fails on null, so a missing target or one without a HitEntity brings up no
        // prompt.
        if (CameraManager.Instance.CameraTarget.OrNull()?.Get<HitEntity>() is { Dead: true })
        {
            // On a screen of 1920 by 1080 the point is (960, 270).
            var box = Rect.Around(Screen.Size * new Vector2(0.5f, 0.25f), new(300, 50));
            Gui.Box(box);
            Gui.Label(box, "Press 'R' to resurect player.", size: 18, align: TextAlign.Centre);
        }
    }
}
