namespace Engine.Maths;

/// <summary>A seeded stream of random values. Content uses its own, so that the city is the same on every run.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => random.NextSingle();

    public Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - y * y)).AtHeight(y);
        }
    }

    public Vector2 OnUnitCircle => (Quaternion.Euler(0, 0, Range(0f, 360f)) * Vector3.Right).XY;
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is the larger.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(params IReadOnlyList<T> options) => options[Range(0, options.Count)];
}
