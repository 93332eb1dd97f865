namespace Engine.Physics.Queries;

/// <summary>
/// Rays, sweeps and overlap tests. They see the scene as it is now, also in a pause. A cast skips a collider that it starts
/// in or on. Result lists are cleared first, and hits come nearest first, one for each collider.
/// </summary>
public static partial class Casts
{
    const float Anywhere = float.PositiveInfinity;

    /// <summary>What a cast without a mask sees: every layer but 2, which is kept for things that casts should miss.</summary>
    public static readonly LayerMask UsualLayers = LayerMask.All.Without(2);

    public static bool Ray(Vector3 origin, Vector3 direction, out Hit hit, float distance = Anywhere, LayerMask? mask = null,
        bool triggers = true) => Sphere(origin, 0, direction, out hit, distance, mask, triggers);

    public static bool Ray(Vector3 origin, Vector3 direction, float distance = Anywhere, LayerMask? mask = null,
        bool triggers = true) => Ray(origin, direction, out _, distance, mask, triggers);

    /// <summary>A surface on which either end lies does not block the line.</summary>
    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerMask? mask = null, bool triggers = true) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to) - Sweep.Skin, mask, triggers);

    public static bool Line(Vector3 from, Vector3 to, LayerMask? mask = null, bool triggers = true) =>
        Line(from, to, out _, mask, triggers);

    /// <summary>The hit's distance is how far the centre travelled.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance = Anywhere,
        LayerMask? mask = null, bool triggers = true) =>
        Sweep.Shared.Nearest(new(origin, direction, radius, distance, Bits(mask), triggers), out hit);

    public static int RayAll(Vector3 origin, Vector3 direction, List<Hit> results, float distance = Anywhere,
        LayerMask? mask = null, bool triggers = true) => SphereAll(origin, 0, direction, results, distance, mask, triggers);

    public static int SphereAll(Vector3 origin, float radius, Vector3 direction, List<Hit> results, float distance = Anywhere,
        LayerMask? mask = null, bool triggers = true) =>
        Sweep.Shared.All(new(origin, direction, radius, distance, Bits(mask), triggers), results);

    static int Bits(LayerMask? mask) => (mask ?? UsualLayers).Bits;
}
