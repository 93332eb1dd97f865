using System.Globalization;

namespace Game.Core.Json;

/// <summary>The standard conversions among numbers, booleans, texts, dates and enumeration members.</summary>
internal static class PlainValues
{
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(DateTime);

    /// <summary>
    /// The value as the given plain type, or nothing when it cannot be one. A number that is not finite, or lies beyond
    /// the range of its type, is not one: no setting can work with it.
    /// </summary>
    public static object? Convert(object? value, Type type)
    {
        var converted = ConvertAny(value, type);
        return converted is float.NaN or float.PositiveInfinity or float.NegativeInfinity
            or double.NaN or double.PositiveInfinity or double.NegativeInfinity
            ? null
            : converted;
    }

    static object? ConvertAny(object? value, Type type)
    {
        if (value is not IConvertible)
            return null;
        if (type.IsInstanceOfType(value))
            return value;

        try
        {
            if (type.IsEnum)
                return value is string name ? Enum.Parse(type, name) : Enum.ToObject(type, value);
            if (type == typeof(DateTime) && value is string date)
                return DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return null;
        }
    }
}
