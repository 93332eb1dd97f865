/*
 * Draws the tuning window, one row for each parameter, and writes each edit straight into the sets
 * in Params. The next Update reads those sets, so a change to the current set shows in the game
 * without a save. Rows are laid out from the top by contentHeight, which Row and Separator advance
 * as they draw. DrawWindow hands the scroll view the height that the previous draw measured, since
 * the rows are only counted while they are drawn.
 */
using System.Globalization;

namespace Game.CameraInput.Configuration;

// The window in which a developer tunes the sets while the game runs.
public abstract partial class Config
{
    const float RowHeight = 26;
    const float LabelWidth = 130;
    const float ControlWidth = 230;
    const float LongestTransition = 2;

    Rect window = new(Screen.Width - 416, 254, 400, 410);
    float scroll;
    float contentHeight;
    bool showTransitions;

    protected override void OnGui()
    {
        if (enableLiveGUI)
            DrawWindow();
    }

    void DrawWindow() => window = Gui.Window(window, GetType().Name, () =>
        scroll = Gui.ScrollView(new(8, 30, window.Width - 16, window.Height - 38), scroll, contentHeight, DrawSets));

    void DrawSets()
    {
        // Must restart at zero on each draw, or the rows would slide down without end.
        contentHeight = 0;
        // Zero shows every set and n shows set n - 1, hence Count + 1 stops: with two sets the
        // button goes 0, 1, 2, 0.
        if (Gui.Button(Row("Show modes"), ModeIndex == 0 ? "All" : Params.GetAt(ModeIndex - 1).Key))
            ModeIndex = (ModeIndex + 1) % (Params.Count + 1);

        foreach (var (name, set) in Params.Where((_, index) => ModeIndex == 0 || index == ModeIndex - 1))
        {
            Separator(name);
            foreach (var (key, param) in set)
                Edit(Row(key), param);
        }

        // With a single set the toggle is not drawn and the flag falls back to false.
        showTransitions = Params.Count > 1 && Gui.Toggle(Row("Show transitions"), showTransitions, "");
        if (!showTransitions)
            return;

        Separator("Transitions");
        // A set without an entry starts at 0, an instant switch, and gains an entry by being drawn
        // here.
        foreach (string name in Params.Keys)
            Transitions[name] = EditRange(Row(name), Transitions.GetValueOrDefault(name), 0, LongestTransition);
    }

    /// <summary>Writes a label on the next line, and gives the place for its control.</summary>
    Rect Row(string label)
    {
        Gui.Label(new(0, contentHeight, LabelWidth, RowHeight), label);
        contentHeight += RowHeight;
        return new(LabelWidth, contentHeight - RowHeight, ControlWidth, RowHeight - 4);
    }

    void Separator(string label)
    {
        Gui.Box(new(0, contentHeight, LabelWidth + ControlWidth, RowHeight - 2), label);
        contentHeight += RowHeight;
    }

    static void Edit(Rect area, Param param)
    {
        switch (param)
        {
            case BoolParam flag:
                flag.value = Gui.Toggle(area, flag.value, "");
                break;
            case RangeParam range:
                range.value = EditRange(area, range.value, range.min, range.max);
                break;
            case Vector2Param { value: var v } pair:
                pair.value = new(EditNumber(area, 0, v.X), EditNumber(area, 1, v.Y));
                break;
            case Vector3Param { value: var v } triple:
                triple.value = new(EditNumber(area, 0, v.X), EditNumber(area, 1, v.Y), EditNumber(area, 2, v.Z));
                break;
            case StringParam text:
                text.value = Gui.TextField(area, text.value ?? "");
                break;
            // An empty list of choices gets no control, which also keeps the remainder below from
            // dividing by zero.
            case SelectionParam { value.Length: > 0 } selection when Gui.Button(area, selection.Choice ?? ""):
                selection.index = (selection.index + 1) % selection.value.Length;
                break;
        }
    }

    /// <summary>
    /// The slider fills the first two columns and its result passes through the number field in the
    /// third, so a typed number wins and is not held to min and max here.
    /// </summary>
    static float EditRange(Rect area, float value, float min, float max) =>
        EditNumber(area, 2, Gui.Slider(area with { Width = area.Width * 2 / 3 - 4 }, value, min, max));

    /// <summary>A number field in one of three columns. It always shows a point, so that decimals can be typed.</summary>
    static float EditNumber(Rect area, int column, float value)
    {
        string shown = value.ToString("0.0##", CultureInfo.InvariantCulture);
        string typed = Gui.TextField(area with { X = area.X + column * area.Width / 3, Width = area.Width / 3 - 4 }, shown);
        // Returns the stored value unless the text was changed to a finite number: 1.23456 is
        // shown as 1.235 but is not rounded by being drawn.
        return typed != shown && float.TryParse(typed, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number) ? number : value;
    }
}
