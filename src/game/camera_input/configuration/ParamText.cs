/*
 * Turns an array such as ["Range", 60, 20, 100] into a parameter: the first element picks a blank
 * one, whose own Deserialize reads the rest.
 */
using System.Globalization;

namespace Game.CameraInput.Configuration;

/// <summary>Reads parameters from the arrays of a configuration text.</summary>
static class ParamText
{
    /// <summary>The parameter that an entry describes, or none when it is malformed.</summary>
    public static Param? Read(object? entry)
    {
        if (entry is not object?[] { Length: > 1 } data || Create(data[0] as string) is not { } param)
            return null;

        try
        {
            // A short array or unsuitable element throws here and becomes null below, so a
            // half-read parameter never gets out.
            param.Deserialize(data);
            return param;
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    public static float Number(object? element)
    {
        // A null element becomes 0, while 1e300 overflows to infinity and is refused.
        float number = Convert.ToSingle(element, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new FormatException("A camera parameter must be finite");
    }

    public static string Text(object? element) => Convert.ToString(element, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Names must match in case; an unknown kind gives null.
    /// </summary>
    static Param? Create(string? kind) => kind switch
    {
        nameof(ConfigValue.Bool) => new BoolParam(),
        nameof(ConfigValue.Range) => new RangeParam(),
        nameof(ConfigValue.Vector3) => new Vector3Param(),
        nameof(ConfigValue.Vector2) => new Vector2Param(),
        nameof(ConfigValue.String) => new StringParam(),
        nameof(ConfigValue.Selection) => new SelectionParam(),
        _ => null,
    };
}
