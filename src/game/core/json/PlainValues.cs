using System.Globalization;

namespace Game.Core.Json;

/// <summary>The standard conversions among numbers, booleans, texts, dates and enumeration members.</summary>
internal static class PlainValues
{
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(DateTime);

    /// <summary>The value as the given plain type, or nothing when it cannot be one.</summary>
    public static object? Convert(object? value, Type type)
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
