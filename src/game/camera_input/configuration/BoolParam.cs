/*
 * Holds a true or false parameter that cannot be mixed, so a blend copies the target at once: the
 * flag turns on the first update of a switch, not its last.
 */
using System.Globalization;

namespace Game.CameraInput.Configuration;

/// <summary>A switch. It never blends.</summary>
public sealed class BoolParam(bool value = false) : Param
{
    public bool value = value;

    public ConfigValue Type => ConfigValue.Bool;

    public object?[] Serialize() => [Type.ToString(), value];

    public void Deserialize(object?[] data) => value = Convert.ToBoolean(data[1], CultureInfo.InvariantCulture);

    public void Interpolate(Param p0, Param p1, float t) => Set(p1);

    public void Set(Param p) => value = ((BoolParam)p).value;

    public Param Clone() => new BoolParam(value);
}
