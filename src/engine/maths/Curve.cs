namespace Engine.Maths;

/// <summary>A value over time, through keys in rising order of time. It holds its end values, or loops.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.Linear;

    public bool Loops { get; init; }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys) { Ease = Ease.InOut };

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (Loops && EndTime > keys[0].Time)
            time = keys[0].Time + Calc.Repeat(time - keys[0].Time, EndTime - keys[0].Time);

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Calc.LerpUnclamped(from.Value, to.Value, Ease.At(Calc.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
