/*
 * Builds street furniture once as static meshes and stands a chosen one on a site with colliders
 * to match. Stand draws the mesh, then looks it up in OpenModels: a listed model gets one box for
 * each part, another gets a single box from its bounds. OpenModels has to stay below the meshes it
 * uses as keys, because static fields are initialised in the order they are written. Its boxes
 * repeat the models' measurements by hand, so a change to the shelter or the playground has to be
 * made in both places.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Furniture;

/// <summary>Fixed furniture of sidewalks and squares; each stands on its origin and faces -z.</summary>
public static class StreetModels
{
    public static readonly Mesh BusShelter = MeshBuilder.Make("Bus shelter", mesh =>
    {
        mesh.Paint(Palette.CourierTeal, Finish.Satin).Ledge(0, 2.5f, 0, 4.4f, 0.14f, 1.5f)
            .BothSides(() => mesh.Block(2, 0, 0.55f, 0.1f, 2.5f, 0.1f).Block(2, 0, -0.5f, 0.1f, 2.5f, 0.1f));
        // The glass spans x from -1.95 to 0.75 and the panel on the next line from 0.75 to 1.95,
        // so the two meet edge to edge. OpenModels covers both with one box 3.9 wide.
        mesh.Paint(Glazing[4], Finish.Glass).Ledge(-0.6f, 0.3f, 0.55f, 2.7f, 2, 0.04f);
        mesh.Paint(Awnings[4], new(0.5f, 0.4f)).Ledge(1.35f, 0.3f, 0.55f, 1.2f, 2, 0.1f);
        // The panel's front lies at z 0.55 - 0.05 = 0.5, so 0.48 holds the lit shapes just clear
        // of it.
        mesh.Paint(Palette.OffWhite, Finish.Lamp).Roundel(1.35f, 1.55f, 0.48f, 0.38f).Front(1.35f, 0.65f, 0.48f, 0.8f, 0.14f);
        mesh.Paint(Boards).Ledge(-0.5f, 0.45f, 0.25f, 2.4f, 0.06f, 0.4f);
    });

    public static readonly Mesh PosterColumn = MeshBuilder.Make("Poster column", mesh =>
    {
        mesh.Paint(Joinery[0], Finish.Satin).Block(0, 0, 0, 1.1f, 0.35f, 1.1f).Block(0, 0, 0, 1, 2.6f, 1)
            .Taper(new(0, 2.6f, 0), new(1.35f), new(0.1f), 0.7f);
        for (int side = 0; side < 4; side++)
        {
            // The frame closes at the end of each pass, so the turns of 0, 90, 180 and 270 degrees
            // don't add up.
            using var face = mesh.At(default, new Vector3(0, 90 * side, 0));
            // The column's face is at z -0.5. The poster at -0.52 and its print at -0.535 are
            // stepped outward so that no two layers share a plane.
            mesh.Paint(Awnings[side]).Front(0, 0.6f, -0.52f, 0.82f, 1.8f)
                .Paint(Pastels[side]).Roundel(0, 1.9f, -0.535f, 0.3f, 3 + 3 * side);
            mesh.Paint(Palette.OffWhite).Front(0, 1.2f, -0.535f, 0.62f, 0.16f).Front(0, 0.95f, -0.535f, 0.45f, 0.07f);
        }
    });

    public static readonly Mesh PotPlant = MeshBuilder.Make("Pot plant", mesh => mesh
        .Paint(Palette.Terracotta).Post(0, 0, 0, 0.24f, 0.55f, 6, 0.34f)
        .Paint(Hedge.Shaded(1.15f)).Ellipsoid(new(0, 1, 0), new(0.42f, 0.58f, 0.42f), 5, smooth: false));

    /// <summary>
    /// At y 0.22 the wooden wedge is about 0.22 to either side and the dark slab 0.24, so the slab
    /// shows on both slopes. Being 0.5 long against 0.62, it leaves a wooden rim at the ends.
    /// </summary>
    public static readonly Mesh Chalkboard = MeshBuilder.Make("Chalkboard", mesh => mesh
        .Paint(Palette.Wood).Slab([new(-0.28f, 0), new(0.28f, 0), new(0, 1.05f)], 0.62f)
        .Paint(Palette.Charcoal).Slab([new(-0.24f, 0.22f), new(0.24f, 0.22f), new(0.04f, 0.97f), new(-0.04f, 0.97f)], 0.5f));

    public static readonly Mesh CycleHoops = MeshBuilder.Make("Cycle hoops", mesh =>
    {
        foreach (var x in Spread(3.2f, 4))
            mesh.Paint(Palette.Steel, Finish.Paint)
                .Tube([new(x, 0, -0.35f), new(x, 0.8f, -0.3f), new(x, 0.8f, 0.3f), new(x, 0, 0.35f)], 0.035f, sides: 4);
    });

    public static readonly Mesh Skip = MeshBuilder.Make("Skip", mesh => mesh
        .Paint(Freight[3], Finish.Satin).Taper(new(0, 0.1f, 0), new(1.8f, 0.9f), new(2, 1.1f), 1.05f)
        .Paint(Iron).Taper(new(0, 1.15f, 0), new(2.05f, 1.15f), new(1.9f, 0.7f), 0.15f).Block(0, 0, 0, 1.5f, 0.1f, 0.7f));

    /// <summary>
    /// Hung from 4.4 to 6.3 m on either side of x 0, z 0. StreetDressing puts it at the same spots
    /// as the downtown lamps, whose masts are upright to 7 m, so the mast runs between the two
    /// cloths.
    /// </summary>
    public static readonly Mesh Banners = MeshBuilder.Make("Banners", mesh => mesh
        .Paint(Palette.CourierTeal).Ledge(0, 4.4f, 0.5f, 0.03f, 1.9f, 0.7f)
        .Paint(Ochre).Ledge(0, 4.4f, -0.5f, 0.03f, 1.9f, 0.7f).Ledge(0, 4.7f, 0.5f, 0.05f, 0.2f, 0.72f));

    /// <summary>
    /// The heights have to add up: the legs end at 0.72 under the top, and the crossbars end at
    /// 0.33 + 0.09 = 0.42 under the seats.
    /// </summary>
    public static readonly Mesh PicnicTable = MeshBuilder.Make("Picnic table", mesh => mesh
        .Paint(Boards).Ledge(0, 0.72f, 0, 2, 0.06f, 0.85f).Ledge(0, 0.42f, -0.75f, 2, 0.05f, 0.28f)
        .Ledge(0, 0.42f, 0.75f, 2, 0.05f, 0.28f)
        .Paint(Palette.Wood)
        .BothSides(() => mesh.Block(0.7f, 0, 0, 0.08f, 0.72f, 0.6f).Ledge(0.7f, 0.33f, 0, 0.07f, 0.09f, 1.7f)));

    public static readonly Mesh Playground = MeshBuilder.Make("Playground", mesh =>
    {
        // The paint colour carries over from call to call, so the mirrored part sets red again
        // before its legs; otherwise the second side would start in the ochre of the first swing's
        // seat. The ropes run from the seat's top at 0.55 up to the bar at 2.5.
        mesh.Paint(SignalRed, Finish.Paint).Beam(new(-1.8f, 2.5f, 0), new(1.8f, 2.5f, 0), 0.12f).BothSides(() => mesh
            .Paint(SignalRed).Beam(new(1.8f, 0, -1), new(1.8f, 2.5f, 0), 0.1f).Beam(new(1.8f, 0, 1), new(1.8f, 2.5f, 0), 0.1f)
            .Paint(Iron).Block(0.5f, 0.55f, 0, 0.025f, 1.95f, 0.025f).Block(1.1f, 0.55f, 0, 0.025f, 1.95f, 0.025f)
            .Paint(Ochre).Ledge(0.8f, 0.5f, 0, 0.7f, 0.05f, 0.25f));
        mesh.Paint(Awnings[3], Finish.Paint).Block(4, 0, 1, 1.3f, 1.8f, 1.3f)
            .Paint(Ochre).Beam(new(4, 1.8f, 0.4f), new(4, 0.15f, -2.4f), 0.8f, 0.1f);
    });

    /// <summary>
    /// The solid parts, each from its foot up (x, y, z, width, height, depth), of a model that can be stepped into: its
    /// bounds would be a wall across its open side.
    /// </summary>
    static readonly Dictionary<Mesh, float[][]> OpenModels = new()
    {
        [BusShelter] =
        [
            [0, 2.5f, 0, 4.4f, 0.14f, 1.5f], [0, 0.3f, 0.55f, 3.9f, 2, 0.1f], [-0.5f, 0, 0.25f, 2.4f, 0.51f, 0.4f],
            [-2, 0, 0.55f, 0.1f, 2.5f, 0.1f], [2, 0, 0.55f, 0.1f, 2.5f, 0.1f], [-2, 0, -0.5f, 0.1f, 2.5f, 0.1f],
            [2, 0, -0.5f, 0.1f, 2.5f, 0.1f],
        ],

        // The swings' frame, its slanting legs in three steps each, and the slide's tower.
        [Playground] =
        [
            [0, 2.44f, 0, 3.7f, 0.12f, 0.12f], [-1.8f, 0, 0, 0.12f, 0.8f, 2.1f], [1.8f, 0, 0, 0.12f, 0.8f, 2.1f],
            [-1.8f, 0.8f, 0, 0.12f, 0.8f, 1.45f], [1.8f, 0.8f, 0, 0.12f, 0.8f, 1.45f], [-1.8f, 1.6f, 0, 0.12f, 0.9f, 0.8f],
            [1.8f, 1.6f, 0, 0.12f, 0.9f, 0.8f], [4, 0, 1, 1.3f, 1.8f, 1.3f],
        ],
    };

    /// <summary>A model that is solid as far as its bounds go, or as its parts go if it can be stepped into.</summary>
    public static void Stand(this Site site, Mesh model, float x, float z, float turn = 0, float scale = 1)
    {
        // Drawing and colliders both go in at this frame's origin, so they turn together. The
        // scale is not part of the frame and has to be applied to each of them below.
        using var frame = site.At(x, z, turn);
        site.Put(model, 0, 0, scale: scale);
        if (OpenModels.TryGetValue(model, out var parts))
        {
            // Scale multiplies positions and sizes alike: at 2, the shelter's roof moves from 2.5
            // to 5 m up and widens from 4.4 to 8.8 m. New arrays are made, which leaves the shared
            // table as it is.
            foreach (var part in parts.Select(part => part.Select(value => value * scale).ToArray()))
                site.Solid(part[0], part[1], part[2], part[3], part[4], part[5]);
            return;
        }

        // The centre is kept because a model's bounds need not be centred on its origin. The box
        // starts at the ground and reaches the model's highest point, so gaps underneath, as below
        // a picnic table, are filled.
        var (centre, size) = (model.Bounds.Centre * scale, model.Bounds.Size * scale);
        site.Solid(centre.X, 0, centre.Z, size.X, model.Bounds.Max.Y * scale, size.Z);
    }
}
