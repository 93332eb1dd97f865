/*
 * Pairs the friction and bounce of two touching surfaces into one value each, the same whichever
 * surface is asked.
 */
namespace Engine.Physics.Colliders;

/// <summary>How a collider rubs and bounces. Of two touching surfaces, the later <see cref="Blend"/> rule decides.</summary>
public sealed record SurfaceMaterial(float Friction = 0.6f, float Bounce = 0, SurfaceMaterial.Blend Rule = default)
{
    /// <summary>
    /// The order is the rank: Mix compares these values, and the greater one wins.
    /// </summary>
    public enum Blend
    {
        Average,
        Minimum,
        Maximum,
    }

    public static readonly SurfaceMaterial Default = new();
    public static readonly SurfaceMaterial Frictionless = new(0, 0, Blend.Minimum);
    public static readonly SurfaceMaterial Grippy = new(1, 0, Blend.Maximum);

    internal float FrictionWith(SurfaceMaterial other) => Mix(Friction, other.Friction, other.Rule);

    /// <summary>
    /// Averages whatever the rules say; they govern friction only.
    /// </summary>
    internal float BounceWith(SurfaceMaterial other) => (Bounce + other.Bounce) / 2;

    /// <summary>
    /// Frictionless against Grippy mixes by Maximum and gives 1; against Default, by Minimum, it
    /// gives 0.
    /// </summary>
    float Mix(float own, float other, Blend otherRule) => (Rule > otherRule ? Rule : otherRule) switch
    {
        Blend.Minimum => MathF.Min(own, other),
        Blend.Maximum => MathF.Max(own, other),
        _ => (own + other) / 2,
    };
}
