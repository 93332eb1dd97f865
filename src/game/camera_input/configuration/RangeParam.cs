/*
 * Holds a number with the bounds of its slider, and blends all three during a switch.
 */
namespace Game.CameraInput.Configuration;

/// <summary>A number. Its bounds are for the editing window only: nothing clamps to them.</summary>
public sealed class RangeParam(float value = 0, float min = 0, float max = 0) : Param
{
    public float value = value;
    public float min = min;
    public float max = max;

    public ConfigValue Type => ConfigValue.Range;

    public object?[] Serialize() => [Type.ToString(), value, min, max];

    /// <summary>
    /// All three numbers are read before any is assigned, so a failed read changes nothing.
    /// </summary>
    public void Deserialize(object?[] data) =>
        (value, min, max) = (ParamText.Number(data[1]), ParamText.Number(data[2]), ParamText.Number(data[3]));

    /// <summary>
    /// Starts from p0, not from its own value, so repeated calls during one switch do not compound.
    /// </summary>
    public void Interpolate(Param p0, Param p1, float t)
    {
        var (from, to) = ((RangeParam)p0, (RangeParam)p1);
        value = Interpolation.LerpS2(from.value, to.value, t);
        min = Interpolation.LerpS2(from.min, to.min, t);
        max = Interpolation.LerpS2(from.max, to.max, t);
    }

    public void Set(Param p)
    {
        var source = (RangeParam)p;
        (value, min, max) = (source.value, source.min, source.max);
    }

    public Param Clone() => new RangeParam(value, min, max);
}
