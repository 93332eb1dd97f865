using System.Globalization;

namespace Game.Interface.Counters;

/// <summary>Shortens numbers for display.</summary>
public static class StringsUtility
{
    /// <summary>9999, 12.5K, 1.5M. The decimal separator is that of the player's system.</summary>
    public static string FormatNumber(int num)
    {
        var (unit, pattern) = num switch
        {
            < 10_000 => (1.0, "#0"),
            < 100_000 => (1e3, "0.##K"),
            < 1_000_000 => (1e3, "0.#K"),
            < 100_000_000 => (1e6, "0.##M"),
            _ => (1e6, "0.#M"),
        };
        return (num / unit).ToString(pattern, CultureInfo.CurrentCulture);
    }
}
