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

    static readonly Vector3 Base = new(-6.3f, 0, 12.5f);

    /// <summary>The middle lamp of each head: one over the lanes and one on the pole.</summary>
    static readonly Vector3[] Heads = [new(-2.6f, 5.9f, Base.Z + 0.1f), new(Base.X, 3.2f, Base.Z + 0.25f)];

    enum Foot
    {
        None,
        Collar,
        Beacons,
        Bollards,
    }

    static readonly Color[] Lights = [Color.Hex(0xFF3B30), Color.Hex(0xFFC21F), Color.Hex(0x35F07A)];

    /// <summary>
    /// Where the arm's furniture stands, by the kerbs: a beacon at each end of the crossing's band, on its far side, and
    /// bollards beyond the band along the -x kerb. None stands at the kerb's corner, which a car turning right sweeps over.
    /// </summary>
    static readonly Vector3[] BeaconSpots = [new(-6.2f, 0, 9.9f), new(6.2f, 0, 9.9f)];
    static readonly Vector3[] BollardSpots = [new(-6.2f, 0, 10.1f), new(-6.2f, 0, 14.5f)];

    /// <summary>Each district's pole and backing board, and what stands at the foot of the pole.</summary>
    static readonly Dictionary<District, (Mesh Mesh, Foot Foot)> Unlit = new()
    {
        [District.Downtown] = Post(Iron, Palette.Slate, Foot.None),
        [District.OldTown] = Post(Color.Hex(0x2F5D50), Color.Hex(0x2F5D50), Foot.Collar),
        [District.Gardens] = Post(Palette.OffWhite, Palette.OffWhite, Foot.Beacons),
        [District.Docks] = Post(Ochre, Palette.Charcoal, Foot.Bollards),
        [District.Beach] = Post(Palette.OffWhite, Color.Hex(0x3F8F8C), Foot.None),
        [District.Airfield] = Post(Concrete, Color.Hex(0xD9772B), Foot.Bollards),
    };


    /// <summary>The glowing lamps of red, yellow and green, to be shown over the unlit ones.</summary>
    public static readonly Mesh[] Lit =
        [.. Lights.Select(
            (color, light) => MeshBuilder.Make("Signal lamp", mesh => Lamps(mesh.Paint(color, Finish.Lamp), light, 0.22f)))];

    /// <summary>A bend in the ring road is no crossing.</summary>
    public static bool StandsAt(Vector3 crossing) => StreetGrid.Arms(crossing).Count() >= 3;

    public static void Build(Site site)
    {
        var (mesh, foot) = Unlit[site.District];
        site.Put(mesh, 0, 0);
        site.Solid(Base.X, 0, Base.Z, 0.3f, 6.4f, 0.3f);
        foreach (var spot in foot switch { Foot.Beacons => BeaconSpots, Foot.Bollards => BollardSpots, _ => [] })
            site.Solid(spot.X, 0, spot.Z, 0.2f, foot == Foot.Beacons ? 3 : 0.9f, 0.2f);
    }

    static (Mesh, Foot) Post(Color pole, Color board, Foot foot) => (MeshBuilder.Make("Signal post", mesh =>
    {
        mesh.Paint(pole, Finish.Satin).Post(Base.X, 0, Base.Z, 0.15f, 6.4f, 6, 0.1f)
            .Beam(Base with { Y = 6.1f }, new(-2.6f, 6.1f, Base.Z), 0.14f);
        foreach (var head in Heads)
            mesh.Paint(board).Box(head, new(0.66f, 1.56f, 0.06f)).Paint(Palette.Charcoal).Box(head, new(0.48f, 1.38f, 0.34f));
        for (int light = 0; light < Lights.Length; light++)
            Lamps(mesh.Paint(Lights[light].Shaded(0.3f), Finish.Paint), light, 0.18f);

        switch (foot)
        {
            case Foot.Collar:
                mesh.Paint(pole, Finish.Satin).Post(Base.X, 0, Base.Z, 0.3f, 0.7f, 8, 0.2f)
                    .Torus(new(Base.X, 2.6f, Base.Z), 0.2f, 0.06f, 8);
                break;
            case Foot.Beacons:
                foreach (var spot in BeaconSpots)
                {
                    for (int band = 0; band < 5; band++)
                        mesh.Paint(band % 2 == 0 ? Palette.Charcoal : Palette.OffWhite)
                            .Post(spot.X, band * 0.5f, spot.Z, 0.07f, 0.5f, 6);
                    mesh.Paint(Ochre, Finish.Lamp).Ellipsoid(spot + new Vector3(Math.Sign(spot.X) * 0.05f, 2.75f, 0), new(0.24f), 6);
                }

                break;
            case Foot.Bollards:
                foreach (var spot in BollardSpots)
                {
                    mesh.Paint(pole, Finish.Paint).Post(spot.X, 0, spot.Z, 0.1f, 0.9f, 6, 0.08f);
                    mesh.Paint(Palette.OffWhite, Finish.Satin).Post(spot.X, 0.62f, spot.Z, 0.105f, 0.12f, 6);
                }

                break;
        }
    }), foot);

    static void Lamps(MeshBuilder mesh, int light, float proud)
    {
        foreach (var head in Heads)
            mesh.PolygonFacing(
                Vector3.Forward, Outlines.Circle(0.18f, 8).Upright(head + new Vector3(0, (1 - light) * LampPitch, proud)));
    }
}
