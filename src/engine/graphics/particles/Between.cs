namespace Engine.Graphics;

/// <summary>A value drawn anew for each particle. Write it as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);
    public static Between operator *(Between between, float factor) => new(between.Min * factor, between.Max * factor);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
