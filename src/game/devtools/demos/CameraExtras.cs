/*
 * Draws a second menu that works mostly on objects held by reference. Its toggles read the current
 * value from the owner and write the answer back, so a change made elsewhere shows up here. Mode
 * changes go through Demo, and the character comes and goes through Spawning. Apart from the menu,
 * OnFrame keeps the touch layout in step with the input preset.
 */
namespace Game.Devtools.Demos;

/// <summary>
/// A second menu, for the pieces of the camera kit that have no mode button: gestures, filters and the odd modes.
/// </summary>
public sealed class CameraExtras : Component
{
    /// <summary>The dead zone that the debug ring is shown with, in metres.</summary>
    static readonly Vector2 RingZone = new(1.5f, 1);

    static readonly Modes.Type[] OddModes = [Modes.Type.None, Modes.Type.Fly];

    public CameraDemo Demo = null!;
    public SpawnDespawn Spawning = null!;
    public TestCustomInput Custom = null!;
    public PostEffectDrawingCrosshatch Crosshatch = null!;
    public ThirdPersonCameraMode ThirdPerson = null!;
    public RPGInput RolePlaying = null!;

    /// <summary>What the shop mode looks at.</summary>
    public Transform Exhibit = null!;

    readonly Popup sets = new();
    MobileControls.Layout layout;
    bool isOpen;

    static InputManager Inputs => InputManager.Instance;

    protected override void OnFrame()
    {
        // Preset and layout are matched by name, so the members of the two enums must be spelt
        // alike. Where no layout has the preset's name, TryParse leaves the enum's zero value.
        Enum.TryParse(Enum.GetName(Inputs.InputPreset), out MobileControls.Layout ofPreset);
        var wanted = Inputs.MobileInput ? ofPreset : MobileControls.Layout.Empty;
        if (wanted != layout)
            MobileControls.Instance.LoadLayout(layout = wanted);
    }

    protected override void OnGui()
    {
        // The main menu spans 16 to 156, which leaves a gap of 8 pixels. This one ends at 304, and
        // the results box starts 8 further on, at 312.
        var menu = new GuiColumn(new(164, 16), width: 140);
        if (!menu.Section("Extras", ref isOpen))
            return;

        DrawSwitches(menu);
        DrawButtons(menu);
        DrawSets(menu.Next());

        var results = new Rect(312, 16, 210, 48);
        Gui.Box(results);
        Gui.Label(results.Grown(-6), Profiler.GetResults());
    }

    void DrawSwitches(GuiColumn menu)
    {
        Inputs.MobileInput = menu.Toggle("Touch gestures", Inputs.MobileInput);
        Custom.Enabled = menu.Toggle("Custom input", Custom.Enabled);
        bool byStick = menu.Toggle("RPG by stick", RolePlaying.MoveOption == RPGInput.MoveMethod.Stick);
        // This is written on every pass with the section open, so a method other than Stick turns
        // into Waypoint.
        RolePlaying.MoveOption = byStick ? RPGInput.MoveMethod.Stick : RPGInput.MoveMethod.Waypoint;
        Crosshatch.Enabled = menu.Toggle("Crosshatch", Crosshatch.Enabled);
        // ShowRing also deactivates the mode and rewrites its sets, so it runs only when the
        // toggle has changed.
        if (menu.Toggle("Debug ring", ThirdPerson.dbgRing) != ThirdPerson.dbgRing)
            ShowRing(!ThirdPerson.dbgRing);
    }

    void DrawButtons(GuiColumn menu)
    {
        if (menu.Button("Shop", Demo.Mode == Modes.Type.Shop))
        {
            Demo.SetMode(Modes.Type.Shop);
            // This must follow SetMode, which aims the camera at the character.
            CameraManager.Instance.SetCameraTarget(Exhibit);
        }

        foreach (var mode in OddModes)
        {
            if (menu.Button(mode.ToString(), Demo.Mode == mode))
                Demo.SetMode(mode);
        }

        if (menu.Button("Yes"))
            EffectManager.Instance!.Create<Yes>().Play();
        if (menu.Button("No"))
            EffectManager.Instance!.Create<No>().Play();
        if (menu.Button(Demo.Character.Exists() ? "Despawn" : "Spawn"))
            Spawning.Toggle();
    }

    void DrawSets(Rect area)
    {
        if (CameraManager.Instance.GetCurrentCameraMode() is not { Configuration: { } config } mode)
            return;

        // The popup reports a row number, so the array that fills the rows must also turn the
        // number back into a key.
        string[] names = [.. config.Params.Keys];
        sets.List(area, "Parameter set", names, chosen => mode.SetCameraConfigMode(names[chosen]));
    }

    // The ring draws the dead zone, and the shipped sets have none.
    void ShowRing(bool shown)
    {
        ThirdPerson.dbgRing = shown;
        ThirdPerson.OnDeactivate();
        // All the sets are changed, not just the current one, so the ring keeps its zone when
        // another set is chosen.
        foreach (var set in ThirdPerson.Configuration!.Params.Values)
            ((Vector2Param)set["DeadZone"]).value = shown ? RingZone : Vector2.Zero;
    }
}
