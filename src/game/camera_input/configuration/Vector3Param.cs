/*
 * Holds a vector written as three numbers after the kind, and blends it between two others.
 */
namespace Game.CameraInput.Configuration;

/// <summary>A vector of three numbers.</summary>
public sealed class Vector3Param(Vector3 value = default) : Param
{
    public Vector3 value = value;

    public ConfigValue Type => ConfigValue.Vector3;

    public object?[] Serialize() => [Type.ToString(), value.X, value.Y, value.Z];

    /// <summary>
    /// A missing or non-finite component throws before the assignment, so the old vector stays
    /// whole.
    /// </summary>
    public void Deserialize(object?[] data) =>
        value = new(ParamText.Number(data[1]), ParamText.Number(data[2]), ParamText.Number(data[3]));

    public void Interpolate(Param p0, Param p1, float t) =>
        value = Interpolation.LerpS2(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);

    public void Set(Param p) => value = ((Vector3Param)p).value;

    public Param Clone() => new Vector3Param(value);
}
