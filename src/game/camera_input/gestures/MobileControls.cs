/*
 * Keeps the touch controls in a list ordered by priority and refreshes them from one shared touch
 * scan each frame. Queries by name go through Find, which takes the first control bound to the
 * key, and then read the state left by the last update. Layouts enter through LoadLayout or
 * Deserialize, which replace the whole list. Panning suppresses zoom and rotation through a flag
 * that only GetPan refreshes, so callers should ask for the pan first.
 */
namespace Game.CameraInput.Gestures;

/// <summary>Holds the touch controls of a layout and answers for them by name.</summary>
public sealed class MobileControls : Component
{
    public enum Layout
    {
        Empty,
        FPS,
        Orbit,
        RPG,
        RTS,
        ThirdPerson,
    }

    /// <summary>The pictures that layouts name. A control whose picture is missing is drawn as a box.</summary>
    public readonly Dictionary<string, Sprite> Textures = [];

    static MobileControls? instance;
    readonly TouchProcessor touchProcessor = new();
    readonly List<BaseControl> controls = [];
    /// <summary>
    /// Holds the result of the latest GetPan call, not of the latest touch scan.
    /// </summary>
    bool isPanning;

    /// <summary>
    /// Created on first use, and again if the earlier instance no longer exists.
    /// </summary>
    public static MobileControls Instance =>
        instance.Exists() ? instance : instance = CameraInstance.CreateInstance<MobileControls>("MobileControls");

    protected override void OnFrame()
    {
        // The scan must come first, or the controls would work from the previous frame's touches.
        touchProcessor.Scan();
        foreach (var control in controls)
            control.GameUpdate(touchProcessor.touches);
    }

    protected override void OnGui()
    {
        foreach (var control in controls)
        {
            // Hiding affects drawing alone; a hidden control is still updated and still answers
            // queries.
            if (InputWrapper.Mobile && !control.HideGUI)
                control.Draw(touchProcessor.touches);
        }
    }

    public bool GetButton(string key) => Find(key) is GestureButton button && button.IsPressed();

    public bool GetButtonDown(string key) => Find(key) is GestureButton { State: GestureButton.ButtonState.Begin };

    public bool GetButtonUp(string key) => Find(key) is GestureButton { State: GestureButton.ButtonState.End };

    /// <summary>
    /// The first key selects X and the second Y, so one control can serve two axis names.
    /// </summary>
    public float GetAxis(string key) => Find(key) is { } control ? control.GetInputAxis()[key == control.InputKey0 ? 0 : 1] : 0;

    public Vector2 GetPan(string key)
    {
        var pan = Find(key) as PanGesture;
        // A key that finds no pan gesture also clears the flag, which lets zoom and rotation
        // through again.
        isPanning = pan is { IsPanning: true };
        return isPanning ? pan!.PanPosition : Vector2.Zero;
    }

    public float GetZoom(string key) => !isPanning && Find(key) is ZoomGesture zoom ? zoom.ZoomDelta : 0;

    public float GetRotation(string key) => !isPanning && Find(key) is RotateGesture twist ? twist.RotateAngle : 0;

    public T AddControl<T>(T control) where T : BaseControl
    {
        // Inserts behind the last control of equal or lower number: adding priority 1 to 1, 1, 2
        // puts it at index 2. With none, FindLastIndex gives -1 and the control goes to the front.
        // Find therefore favours lower numbers, then earlier additions.
        controls.Insert(controls.FindLastIndex(other => other.Priority <= control.Priority) + 1, control);
        return control;
    }

    public void RemoveControl(BaseControl control) => controls.Remove(control);

    public void LoadLayout(Layout layout)
    {
        // A missing, empty or differently shaped text leaves the current controls in place.
        if (TextResources.Load($"Config/MobileLayouts/{layout}Layout") is { Length: > 0 } text
            && VelmorSerializier.JSONDeserialize(text) is Dictionary<string, object?> members)
        {
            Deserialize(members);
        }
    }

    /// <summary>
    /// Keys are list positions, "0", "1" and so on. The touch indices saved with each control are
    /// not read back by Deserialize.
    /// </summary>
    public Dictionary<string, object?> Serialize() =>
        controls.Index().ToDictionary(entry => $"{entry.Index}", object? (entry) => entry.Item.SerializeJSON());

    public void Deserialize(Dictionary<string, object?> layout)
    {
        controls.Clear();
        isPanning = false;
        foreach (var members in layout.Values.OfType<Dictionary<string, object?>>())
        {
            // An entry without a stored type keeps None, for which Create returns null, so it is
            // skipped.
            var type = BaseControl.ControlType.None;
            new LayoutEntry(members, isWriting: false).Member("Type", ref type);
            if (Create(type) is not { } control)
                continue;

            // Members are read before the control is added, because AddControl places it by the
            // Priority they may set.
            control.DeserializeJSON(members);
            AddControl(control);
        }
    }

    static BaseControl? Create(BaseControl.ControlType type) => type switch
    {
        BaseControl.ControlType.Stick => new GestureStick(),
        BaseControl.ControlType.CameraPanel => new CameraPanel(),
        BaseControl.ControlType.Button => new GestureButton(),
        BaseControl.ControlType.Zoom => new ZoomGesture(),
        BaseControl.ControlType.Rotate => new RotateGesture(),
        BaseControl.ControlType.Pan => new PanGesture(),
        _ => null,
    };

    BaseControl? Find(string key)
    {
        foreach (var control in controls)
        {
            if (control.InputKey0 == key || control.InputKey1 == key)
                return control;
        }

        return null;
    }
}
