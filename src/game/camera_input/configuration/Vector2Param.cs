/*
 * Holds a vector written as two numbers after the kind, and blends it between two others.
 */
namespace Game.CameraInput.Configuration;

/// <summary>A vector of two numbers.</summary>
public sealed class Vector2Param(Vector2 value = default) : Param
{
    public Vector2 value = value;

    public ConfigValue Type => ConfigValue.Vector2;

    public object?[] Serialize() => [Type.ToString(), value.X, value.Y];

    public void Deserialize(object?[] data) => value = new(ParamText.Number(data[1]), ParamText.Number(data[2]));

    /// <summary>
    /// Both arguments must be of this kind; Update ensures it by comparing Type before it picks a
    /// target.
    /// </summary>
    public void Interpolate(Param p0, Param p1, float t) =>
        value = Interpolation.LerpS2(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);

    public void Set(Param p) => value = ((Vector2Param)p).value;

    public Param Clone() => new Vector2Param(value);
}
