/*
 * Builds the meshes for goods, vehicles and army gear, and adds methods that place cargo,
 * floodlights and painted bays on a site. Cargo picks from Goods and leaves drawing and colliders
 * to StreetModels.Stand, which boxes these models by their bounds. The static fields depend on
 * their order: Khaki comes before Sandbags, and Goods after the models it holds, or it would hold
 * nulls.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Furniture;

/// <summary>What stands about in the docks, on the airfield and in the army's yard.</summary>
public static class YardModels
{
    static readonly Color Khaki = Color.Hex(0xB7A679);

    /// <summary>
    /// The white strap is 0.02 taller and 0.03 deeper than the load, so it shows on the top and at
    /// the front and back.
    /// </summary>
    public static readonly Mesh Pallets = MeshBuilder.Make("Pallets", mesh => mesh.BothSides(() => mesh
        .Paint(Palette.Wood).Block(0.7f, 0, 0, 1.25f, 0.15f, 1.25f)
        .Paint(Boards).Block(0.7f, 0.15f, 0, 1.1f, 1, 1.1f)
        .Paint(Palette.OffWhite).Block(0.7f, 0.15f, 0, 0.12f, 1.02f, 1.13f)));

    public static readonly Mesh CableDrum = MeshBuilder.Make("Cable drum", mesh => mesh
        .Paint(Iron).Cylinder(new(-0.6f, 1, 0), new(0.6f, 1, 0), 0.7f)
        .Paint(Boards).BothSides(() => mesh.Cylinder(new(0.6f, 1, 0), new(0.72f, 1, 0), 1, sides: 12)));

    public static readonly Mesh Pipes = MeshBuilder.Make("Pipes", mesh =>
    {
        // Pipes of radius 0.4 lie 0.8 apart and so touch. The upper two sit over the gaps at 1.08,
        // which is 0.79 from the pipes below, close to touching.
        foreach (var (z, y) in new[] { (-0.8f, 0.4f), (0, 0.4f), (0.8f, 0.4f), (-0.4f, 1.08f), (0.4f, 1.08f) })
        {
            mesh.Paint(Rust, Finish.Satin).Cylinder(new(-3, y, z), new(3, y, z), 0.4f, sides: 8);
            // A thinner dark core that sticks out 0.02 at both ends, so that a solid cylinder
            // looks like an open pipe.
            mesh.Paint(Palette.Charcoal).Cylinder(new(-3.02f, y, z), new(3.02f, y, z), 0.32f, sides: 8);
        }
    });

    /// <summary>A lorry's trailer, parked on its legs.</summary>
    public static readonly Mesh Trailer = MeshBuilder.Make("Trailer", mesh =>
    {
        mesh.Paint(Palette.OffWhite, Finish.Satin).BevelBox(new(0, 2.45f, 0), new(10, 2.6f, 2.5f), 0.06f);
        // The body's underside is at 2.45 - 1.3 = 1.15, where the chassis ends, and the leg
        // reaches the chassis at 0.9. The leg is at the end away from the wheels.
        mesh.Paint(Freight[1]).Ledge(0, 1.7f, 0, 9.6f, 0.6f, 2.54f)
            .Paint(Iron).Ledge(0, 0.9f, 0, 9.4f, 0.25f, 2).Block(3, 0, 0, 0.16f, 0.9f, 1.8f);
        foreach (var x in new[] { -3.6f, -2.4f })
        {
            mesh.Paint(Palette.Charcoal).Cylinder(new(x, 0.5f, -1.2f), new(x, 0.5f, 1.2f), 0.5f);
            mesh.Paint(Palette.Steel).Cylinder(new(x, 0.5f, -1.23f), new(x, 0.5f, 1.23f), 0.26f, sides: 8);
        }
    });

    public static readonly Mesh Sandbags = MeshBuilder.Make("Sandbags", mesh =>
    {
        for (int course = 0; course < 3; course++)
        {
            // Courses of five, four and five bags, 0.9 apart. The middle one is a bag shorter in
            // length and count, which shifts it by half a bag, so its bags lie over the joints
            // below.
            foreach (var (index, x) in Spread(4.5f - 0.9f * (course % 2), 5 - course % 2).Index())
                mesh.Paint(Khaki.Shaded(0.9f + 0.08f * ((index + course) % 3)))
                    .Ellipsoid(new(x, 0.16f + 0.28f * course, 0), new(0.52f, 0.2f, 0.36f), 5);
        }
    });

    public static readonly Mesh Tent = MeshBuilder.Make("Tent", mesh =>
    {
        mesh.Paint(Olive.Shaded(1.15f)).Slab([new(-2.3f, 0), new(2.3f, 0), new(2.1f, 1.7f), new(0, 3), new(-2.1f, 1.7f)], 6.5f);
        // 0.06 longer than the tent, so the dark doorway stands 0.03 proud at both ends.
        mesh.Paint(Palette.Charcoal).Slab([new(-0.7f, 0), new(0.7f, 0), new(0, 2.2f)], 6.56f);
    });

    /// <summary>
    /// Pallets are listed twice and so come up two times in five.
    /// </summary>
    static readonly Mesh[] Goods = [Pallets, Pallets, CableDrum, Pipes, StreetModels.Skip];

    extension(Site site)
    {
        /// <summary>Some goods, up to 6 m long and 2.5 m deep.</summary>
        public void Cargo(float x, float z, float turn = 0) => site.Stand(site.Dice.Pick(Goods), x, z, turn);

        public void Floodlight(float x, float z)
        {
            site.Mass(site.Body, Palette.Steel, x, 0, z, 0.4f, 15, 0.4f);
            site.Body.Paint(Iron).Ledge(x, 15, z, 3, 1.1f, 0.4f);
            // Deeper than the 0.4 housing, so the lamps show 0.05 on both its faces.
            site.Near.Paint(LampLight, Finish.Lamp).Ledge(x - 0.8f, 15.15f, z, 1.1f, 0.8f, 0.5f)
                .Ledge(x + 0.8f, 15.15f, z, 1.1f, 0.8f, 0.5f);
        }

        /// <summary>A row of painted bays along x, each as deep as given.</summary>
        public void PaintBays(float x, float z, int count, float width, float depth, Color color)
        {
            // Bays need one more line than their number, and widening the span to match keeps the
            // lines one width apart: 4 bays of 2.5 m give lines at -5, -2.5, 0, 2.5 and 5.
            foreach (var along in Spread((count + 1) * width, count + 1))
                site.Stripe(color, x + along, z, 0.16f, depth, 2);
            // Closes the bays at their +z end; the other end stays open.
            site.Stripe(color, x, z + depth / 2, count * width, 0.16f, 2);
        }
    }
}
