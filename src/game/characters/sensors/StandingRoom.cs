namespace Game.Characters.Sensors;

/// <summary>
/// Whether somebody fits on a spot: nothing solid but the ground where his body would stand. A place found for the hero or
/// a person must have room, or the solver lifts him out onto whatever he was put into, such as a pot plant or a bench.
/// </summary>
public static class StandingRoom
{
    // Metres: a person's girth and height, and how far above the ground the body is felt for, so that a kerb or a slope
    // underfoot is no obstacle.
    const float Radius = 0.4f, Height = 1.9f, Lift = 0.2f;

    static readonly LayerMask InTheWay =
        LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.SmallDynamic, Layers.BigDynamic, Layers.Character);

    /// <summary>What does not give way to somebody getting up: his own limbs, people and props about him do.</summary>
    static readonly LayerMask Unyielding = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject, Layers.BigDynamic);

    static readonly List<Collider> found = [];

    public static bool At(Vector3 feet) => Fits(feet, InTheWay);

    /// <summary>Whether somebody who lies here can get up on the spot, with nothing unyielding where he would stand.</summary>
    public static bool ToRiseAt(Vector3 feet) => Fits(feet, Unyielding);

    static bool Fits(Vector3 feet, LayerMask mask) =>
        Casts.OverlapCapsule(feet + Vector3.Up * (Radius + Lift), feet + Vector3.Up * (Height - Radius), Radius, found, mask,
            triggers: false) == 0;
}
