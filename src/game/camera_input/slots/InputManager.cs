namespace Game.CameraInput.Slots;

/// <summary>Holds the typed input slots, and has the active preset fill them once a frame.</summary>
public sealed class InputManager : Component
{
    /// <summary>Seconds.</summary>
    public const float DoubleClickTimeout = 0.25f;

    /// <summary>The orbit and strategy presets smooth the pointer.</summary>
    public bool FilterInput = true;

    public InputPreset InputPreset;

    /// <summary>Presets read touch gestures in place of keys and mouse.</summary>
    public bool MobileInput;

    static InputManager? instance;
    readonly Input[] inputs = [.. Enum.GetValues<InputType>().Select(type => new Input(type) { Enabled = true })];

    public static InputManager Instance =>
        instance.Exists() ? instance : instance = CameraInstance.CreateInstance<InputManager>("CameraInput");

    public GameInput? currInput { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        SetInputPreset(InputPreset);
    }

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        if (currInput is not { ResetInputArray: false })
            ResetInputArray();
        if (currInput?.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput?.UpdateInput(inputs);
    }

    public Input GetInput(InputType type) => inputs[(int)type];

    /// <summary>The slot's value, or the default when nothing has written it.</summary>
    public T GetInput<T>(InputType type, T defaultValue) => GetInput(type).Read(defaultValue);

    public Input[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    /// <summary>Does nothing when no such preset lies beside the manager.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        if (GetAll<GameInput>().Find(candidate => candidate.PresetType == preset) is { } found)
            (currInput, InputPreset) = (found, preset);
    }

    public void EnableInputGroup(InputGroup group, bool status)
    {
        var range = group switch
        {
            InputGroup.CameraMove => ..(int)InputType.Fire,
            InputGroup.Character => (int)InputType.Fire..(int)InputType.InputLast,
            InputGroup.All => ..,
            _ => ..0,
        };
        foreach (var slot in inputs.AsSpan(range))
            slot.Enabled = status;
    }

    public void ResetInputArray()
    {
        foreach (var slot in inputs)
            slot.Valid = false;
    }
}
