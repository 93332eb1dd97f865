using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Furniture;

/// <summary>
/// The traffic signal for one way into a crossing. Its frame is at the crossing's centre, with the street leaving along +z,
/// so the traffic that it stops comes down the -x side.
/// </summary>
public static class SignalPost
{
    const float LampPitch = 0.42f;

    static readonly Vector3 Foot = new(-6.3f, 0, 12.5f);

    /// <summary>The middle lamp of each head: one over the lanes and one on the pole.</summary>
    static readonly Vector3[] Heads = [new(-2.6f, 5.9f, Foot.Z + 0.1f), new(Foot.X, 3.2f, Foot.Z + 0.25f)];

    static readonly Color[] Lights = [Color.Hex(0xFF3B30), Color.Hex(0xFFC21F), Color.Hex(0x35F07A)];

    static readonly Mesh Unlit = MeshBuilder.Make("Signal post", mesh =>
    {
        mesh.Paint(Iron, Finish.Satin).Post(Foot.X, 0, Foot.Z, 0.15f, 6.4f, 6, 0.1f)
            .Beam(Foot with { Y = 6.1f }, new(-2.6f, 6.1f, Foot.Z), 0.14f);
        foreach (var head in Heads)
            mesh.Paint(Ochre).Box(head, new(0.66f, 1.56f, 0.06f)).Paint(Palette.Charcoal).Box(head, new(0.48f, 1.38f, 0.34f));
        for (int light = 0; light < Lights.Length; light++)
            Lamps(mesh.Paint(Lights[light].Shaded(0.3f), Finish.Paint), light, 0.18f);
    });

    /// <summary>The glowing lamps of red, yellow and green, to be shown over the unlit ones.</summary>
    public static readonly Mesh[] Lit =
        [.. Lights.Select(
            (color, light) => MeshBuilder.Make("Signal lamp", mesh => Lamps(mesh.Paint(color, Finish.Lamp), light, 0.22f)))];

    /// <summary>A bend in the ring road is no crossing.</summary>
    public static bool StandsAt(Vector3 crossing) => StreetGrid.Arms(crossing).Count() >= 3;

    public static void Build(Site site)
    {
        site.Put(Unlit, 0, 0);
        site.Solid(Foot.X, 0, Foot.Z, 0.3f, 6.4f, 0.3f);
    }

    static void Lamps(MeshBuilder mesh, int light, float proud)
    {
        foreach (var head in Heads)
            mesh.PolygonFacing(
                Vector3.Forward, Outlines.Circle(0.18f, 8).Upright(head + new Vector3(0, (1 - light) * LampPitch, proud)));
    }
}
