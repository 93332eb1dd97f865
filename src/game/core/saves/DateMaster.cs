using CultureInfo = System.Globalization.CultureInfo;

namespace Game.Core.Saves;

/// <summary>The clock that the properties' income runs on.</summary>
public sealed class DateMaster : Component
{
    public static DateMaster Instance => field = field.OrNull() ?? Stage.Find<DateMaster>()!;

    /// <summary>Unknown until the component has been enabled.</summary>
    public DateTime? DateTimeNow { get; private set; }

    /// <summary>The time left of a property's period, or nothing when its timer was never started.</summary>
    public TimeSpan? GetBalance(string namproperty, string period)
    {
        if (DateTimeNow is not { } now || StartOf(namproperty) is not { } start)
            return null;

        var left = TimeSpan.Parse(period, CultureInfo.InvariantCulture) - (now - start);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    protected override void OnEnable() => DateTimeNow = Calendar.Now;

    protected override void OnFrame() => DateTimeNow = Calendar.Now;

    static DateTime? StartOf(string namproperty)
    {
        try
        {
            return long.TryParse(BaseProfile.ResolveValue(namproperty, ""), out long stamp) ? DateTime.FromBinary(stamp) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
