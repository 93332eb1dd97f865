namespace Game.Economy.Progression;

/// <summary>The upgrade table of one stat: its value for each number of points spent.</summary>
public sealed class StatsMas(StatsList stat, params float[] values)
{
    public int SpentPoints;

    /// <summary>The sum of the bonuses of what is worn.</summary>
    public float bonusvalue;

    /// <summary>Sent with analytics.</summary>
    public string name { get; } = stat.ToString();

    public StatsList stat { get; } = stat;

    public float[] values { get; } = values;

    public int MaxPoints => values.Length - 1;

    public float ActualValue => values[Math.Clamp(SpentPoints, 0, MaxPoints)] + bonusvalue;
}
