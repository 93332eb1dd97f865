/*
 * Holds a text that a blend replaces at once. A new parameter may hold null, but reading a null
 * element from a configuration gives an empty text.
 */
namespace Game.CameraInput.Configuration;

/// <summary>A text. It never blends.</summary>
public sealed class StringParam(string? value = null) : Param
{
    public string? value = value;

    public ConfigValue Type => ConfigValue.String;

    public object?[] Serialize() => [Type.ToString(), value];

    public void Deserialize(object?[] data) => value = ParamText.Text(data[1]);

    public void Interpolate(Param p0, Param p1, float t) => Set(p1);

    public void Set(Param p) => value = ((StringParam)p).value;

    public Param Clone() => new StringParam(value);
}
