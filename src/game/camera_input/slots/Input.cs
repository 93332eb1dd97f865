using System.Runtime.CompilerServices;

namespace Game.CameraInput.Slots;

/// <summary>One input slot: a switch, a number or a vector, written once a frame by the active preset.</summary>
public sealed class Input(InputType type)
{
    /// <summary>Written since the slots were last cleared.</summary>
    public bool Valid;

    /// <summary>Presets may write the slot.</summary>
    public bool Enabled;

    // One box for the slot's lifetime, so that polling allocates nothing.
    IStrongBox? box;

    public InputType Type => type;

    public object? Value => box?.Value;

    public void Write<T>(T value) where T : struct
    {
        if (box is StrongBox<T> typed)
            typed.Value = value;
        else
            box = new StrongBox<T>(value);
        Valid = true;
    }

    public T Read<T>(T defaultValue) => !Valid ? defaultValue
        : box is StrongBox<T> typed ? typed.Value!
        : Value is T boxed ? boxed
        : defaultValue;
}
