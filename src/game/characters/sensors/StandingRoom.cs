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

    static readonly List<Collider> found = [];

    public static bool At(Vector3 feet) =>
        Casts.OverlapCapsule(feet + Vector3.Up * (Radius + Lift), feet + Vector3.Up * (Height - Radius), Radius, found, InTheWay,
            triggers: false) == 0;
}
