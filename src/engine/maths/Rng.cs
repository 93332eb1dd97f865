namespace Engine.Maths;

/// <summary>The run's one stream of chance: the same seed and input give the same run.</summary>
public static class Rng
{
    static Dice dice = new(0);

    public static float Value => dice.Value;
    public static Vector3 OnUnitSphere => dice.OnUnitSphere;
    public static Vector3 InsideUnitSphere => dice.InsideUnitSphere;
    public static Vector2 InsideUnitCircle => dice.InsideUnitCircle;

    public static void Seed(int seed) => dice = new(seed);

    public static float Range(float from, float to) => dice.Range(from, to);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int to) => dice.Range(from, to);

    public static bool Chance(float probability) => dice.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> options) => dice.Pick(options);
}
