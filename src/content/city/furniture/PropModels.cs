/*
 * Draws the street props that can be knocked loose and keeps one finished mesh per kind. The
 * meshes are all built together when PropModels is first used, by running Draw over the enum's
 * values, and Of then only looks them up. Callers asking for the same kind share one mesh.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Furniture;

/// <summary>The things in the street that can be knocked loose.</summary>
public enum PropKind
{
    Bin,
    Hydrant,
    Bench,
    Postbox,
    Barrel,
    Crate,
    /// <summary>
    /// Drawn by the default arm of Draw, so a new kind without an arm of its own would also come
    /// out as a cone.
    /// </summary>
    Cone,
}

/// <summary>Where a loose prop stands.</summary>
public readonly record struct PlacedProp(PropKind Kind, Vector3 Position, float Heading);

/// <summary>The models of loose props; each stands on its origin and faces -z.</summary>
public static class PropModels
{
    /// <summary>
    /// Each kind gets a fresh builder, so no shape or paint carries over from one prop to the next.
    /// </summary>
    static readonly Dictionary<PropKind, Mesh> Meshes =
        Enum.GetValues<PropKind>()
            .ToDictionary(kind => kind, kind => Draw(kind, new()).DarkenBelow(0, 0.5f, 0.8f).Build(kind.ToString()));

    public static Mesh Of(PropKind kind) => Meshes[kind];

    static MeshBuilder Draw(PropKind kind, MeshBuilder mesh) => kind switch
    {
        PropKind.Bin => mesh.Paint(Joinery[0], Finish.Satin).Post(0, 0, 0, 0.27f, 0.85f, 10, 0.33f)
            .Paint(Iron).Lathe(new(0, 0.85f, 0), [new(0.36f, 0), new(0.36f, 0.07f), new(0.2f, 0.2f)], 10),
        PropKind.Hydrant => mesh.Paint(SignalRed, Finish.Paint)
            .Lathe(default,
                [new(0.2f, 0), new(0.14f, 0.08f), new(0.14f, 0.6f), new(0.19f, 0.64f), new(0.12f, 0.78f), new(0.03f, 0.86f)], 8)
            .Paint(Palette.Steel).Cylinder(new(-0.23f, 0.48f, 0), new(0.23f, 0.48f, 0), 0.07f, sides: 6),
        PropKind.Bench => Bench(mesh),
        PropKind.Postbox => mesh.Paint(Ochre, Finish.Paint).BevelBox(new(0, 0.85f, 0), new(0.55f, 0.8f, 0.45f), 0.1f)
            .Paint(Iron).Block(0, 0, 0, 0.25f, 0.5f, 0.25f).Front(0, 1, -0.235f, 0.3f, 0.05f),
        PropKind.Barrel => mesh.Paint(Freight[1], Finish.Satin).Post(0, 0, 0, 0.36f, 1.05f, 10)
            .Paint(Iron).Post(0, 0.3f, 0, 0.375f, 0.05f, 10).Post(0, 0.7f, 0, 0.375f, 0.05f, 10),
        PropKind.Crate => mesh.Paint(Boards).Block(0, 0, 0, 1, 1, 1)
            .Paint(Palette.Wood).Block(0, 0, 0, 1.06f, 0.14f, 1.06f).Ledge(0, 0.84f, 0, 1.06f, 0.14f, 1.06f)
            .Beam(new(-0.4f, 0.1f, 0), new(0.4f, 0.9f, 0), 1.05f, 0.12f),
        _ => mesh.Paint(Palette.CourierOrange).Block(0, 0, 0, 0.44f, 0.05f, 0.44f).Post(0, 0, 0, 0.18f, 0.72f, 8, 0.03f)
            .Paint(Palette.OffWhite).Post(0, 0.34f, 0, 0.115f, 0.14f, 8, 0.086f),
    };

    static MeshBuilder Bench(MeshBuilder mesh)
    {
        // Only the legs and armrest at +x are given; BothSides mirrors them. The rear leg is
        // taller, 0.92 against 0.66 m, to carry the backrest.
        mesh.Paint(Iron).BothSides(() => mesh
            .Block(0.8f, 0, -0.2f, 0.07f, 0.66f, 0.07f).Block(0.8f, 0, 0.26f, 0.07f, 0.92f, 0.07f)
            .Ledge(0.8f, 0.62f, 0.02f, 0.08f, 0.05f, 0.5f));
        // This paint holds for the seat and the back boards below.
        mesh.Paint(Boards);
        // Three slats share 0.5 m, with centres at about -0.17, 0 and 0.17.
        foreach (var z in Spread(0.5f, 3))
            mesh.Ledge(0, 0.42f, z, 1.8f, 0.05f, 0.14f);
        // The back boards sit at +z, so that whoever sits down faces -z as the other props do.
        return mesh.Ledge(0, 0.58f, 0.21f, 1.8f, 0.13f, 0.04f).Ledge(0, 0.76f, 0.22f, 1.8f, 0.13f, 0.04f);
    }
}
