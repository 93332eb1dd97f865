/*
 * Shows a choice of GUI skins on four windows. OnGui puts on the chosen skin, draws the windows
 * and then restores the default, so that the skin does not spread to other screens. The controls
 * hand back their new values on each pass, and the fields here carry them to the next. Buttons in
 * the first window set SkinIndex, which picks the skin for all four.
 */
namespace Game.Devtools.Demos;

/// <summary>Four windows with every immediate-mode control, in a choice of skins.</summary>
public sealed class SkinTest : Component
{
    static readonly string[] Districts =
    [
        "Downtown", "Old town", "Gardens", "Docks", "Park", "Beach", "Airfield", "Harbour", "Funfair",
    ];
    static readonly string[] Resolutions = ["1280 x 720", "1920 x 1080", "2560 x 1440"];

    /// <summary>
    /// There must be at least one entry, since OnGui indexes the array from the first pass on.
    /// </summary>
    public (string Name, GuiSkin Skin)[] Skins = [];

    readonly Rect[] windows = [new(200, 90, 260, 220), new(490, 90, 260, 220), new(780, 90, 260, 220), new(430, 340, 380, 260)];
    /// <summary>
    /// Kept in a field because the popup remembers whether it is open.
    /// </summary>
    readonly Popup resolutions = new();
    /// <summary>
    /// The first two belong to DrawFields and the last two to DrawSettings.
    /// </summary>
    readonly bool[] ticks = [true, false, true, false];
    string courier = "Courier";
    string parcel = "Fragile";
    int clicks;
    int district;
    int resolution;
    float scroll;
    float viewDistance = 450;

    public int SkinIndex { get; private set; }

    protected override void OnGui()
    {
        // The skin is read before the buttons are drawn, so a click changes the look on the next
        // pass.
        Gui.Skin = Skins[SkinIndex].Skin;
        windows[0] = Gui.Window(windows[0], "Buttons", DrawButtons);
        windows[1] = Gui.Window(windows[1], "Toggles and text", DrawFields);
        // A row takes 26 pixels, GuiColumn's height of 24 and its gap of 2. Nine districts need
        // 234, more than the 176 in view, so the list scrolls. The 26 must change with GuiColumn.
        windows[2] = Gui.Window(windows[2], "List box", () =>
            scroll = Gui.ScrollView(new(12, 32, 240, 176), scroll, Districts.Length * 26, DrawList));
        windows[3] = Gui.Window(windows[3], "3D Graphics Settings", DrawSettings);
        Gui.Skin = GuiSkin.Default;
    }

    void DrawButtons()
    {
        // The width leaves 12 pixels on either side in a window of 260; DrawSettings does the same
        // with 356 in 380.
        var column = new GuiColumn(new(12, 32), 236);
        foreach (var (index, (name, _)) in Skins.Index())
        {
            if (column.Button(name, index == SkinIndex))
                SkinIndex = index;
        }

        // Takes a row and draws nothing in it, which leaves a space.
        column.Next();
        if (column.Button($"Clicked {clicks} times"))
            clicks++;
        // The flag is shared by the controls that follow, so it has to be set back after the one
        // button.
        Gui.Enabled = false;
        column.Button("Disabled");
        Gui.Enabled = true;
    }

    void DrawFields()
    {
        var column = new GuiColumn(new(12, 32), 236);
        ticks[0] = Gui.Toggle(column.Next(), ticks[0], "Signed for");
        ticks[1] = Gui.Toggle(column.Next(), ticks[1], "Express");
        Gui.Label(column.Next(), "Name", align: TextAlign.Left);
        courier = Gui.TextField(column.Next(), courier);
        Gui.Label(column.Next(), "Note", align: TextAlign.Left);
        parcel = Gui.TextField(column.Next(), parcel);
    }

    void DrawList()
    {
        var column = new GuiColumn(Vector2.Zero, 230);
        foreach (var (index, name) in Districts.Index())
        {
            if (column.Button(name, index == district))
                district = index;
        }
    }

    void DrawSettings()
    {
        var column = new GuiColumn(new(12, 32), 356);
        ticks[2] = Gui.Toggle(column.Next(), ticks[2], "Shadows");
        ticks[3] = Gui.Toggle(column.Next(), ticks[3], "Smooth edges");
        Gui.Label(column.Next(), $"View distance: {viewDistance:0} m", align: TextAlign.Left);
        viewDistance = Gui.Slider(column.Next(), viewDistance, 100, 800);
        resolutions.List(column.Next(), "Resolution: " + Resolutions[resolution], Resolutions, chosen => resolution = chosen);
    }
}
