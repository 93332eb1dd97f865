/*
 * Lays out a fairground: gate, stalls, a striped tent, a big wheel and a carousel. Build places
 * everything and opens a frame for each ride. The rides split into fixed parts, added to the site
 * directly, and a moving mesh handed to site.Spin. That mesh is modelled round its own origin,
 * which becomes the centre of the turning.
 */
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The fair by the beach, whose big wheel is seen from all along the shore.</summary>
public static class Funfair
{
    /// <summary>
    /// The hub must stay higher than the radius plus a cabin: 23.5 - 20 - 1.6 leaves the lowest
    /// cabin 1.9 above the ground.
    /// </summary>
    const float WheelRadius = 20, Hub = 23.5f;
    const int Cabins = 16;

    public static void Build(Site site)
    {
        site.Pave(Surface.Planks, Boards);
        site.Patch(Surface.Slabs, Pavement, -28, 28, 12, 24);
        using (site.At(6, 14))
            BigWheel(site);
        using (site.At(23, -18))
            Carousel(site);

        // The index picks the shop sign, so BeachShops needs at least as many entries as there are
        // stalls.
        foreach (var (index, z) in Spread(36, 4).Index())
        {
            using (site.At(-32, z - 12, 270))
                DowntownBlocks.Kiosk(site, Signage.BeachShops[index]);
            site.CafeTable(-22, z - 10, site.Dice.Pick(Awnings));
        }

        foreach (var side in new[] { -1, 1 })
        {
            site.Mass(site.Body, SignalRed, side * 7, 0, -36, 1, 8, 1);
            site.Flag(side * 7, -36, Ochre, 3, 8);
            // The far end is tied to a front leg of the wheel, whose centre is at x 6. At height
            // 12 the legs are about 5 to either side and near z 11, so moving the wheel means
            // moving these numbers.
            site.Bunting(new(side * 7, 8, -36), new(6 + side * 5, 12, 11), 2.5f);
            site.Stand(StreetModels.PicnicTable, side * 9, -24, 90);
        }

        site.Body.Canopy(new(27, 4, 28), 9, 6, Awnings[3], 16);
        site.Drum(Palette.OffWhite, 27, 0, 28, 8, 3.5f);
        site.Flag(27, 28, SignalRed, 3, 9.8f);
        site.Board(Signage.Funfair, 0, 5.4f, -36, 13);
    }

    static void BigWheel(Site site)
    {
        site.Mass(site.Body, Stone, 0, 0, 0, 24, 0.3f, 10);
        // The legs lean in to 2.4 from the middle, outside the rims at 1.6 and within the axle's
        // reach of 3, so the wheel turns between them.
        foreach (var (x, z) in new[] { (-10f, -4f), (10, -4), (-10, 4), (10, 4) })
            site.Hull(site.Body, Palette.OffWhite, mesh => mesh.Beam(new(x, 0, z), new(0, Hub, z * 0.6f), 0.9f));
        site.Spin(MeshBuilder.Make("Big wheel", Wheel), new(0, Hub, 0), Vector3.Forward * 4);
    }

    static void Wheel(MeshBuilder mesh)
    {
        mesh.Paint(SignalRed, Finish.Paint).Cylinder(new(0, 0, -3), new(0, 0, 3), 1.5f);
        var rim = Outlines.Circle(WheelRadius, Cabins);
        for (int i = 0; i < Cabins; i++)
        {
            // The remainder closes the ring: cabin 15 joins cabin 0 instead of reading past the
            // end.
            var (here, next) = (rim[i], rim[(i + 1) % Cabins]);
            foreach (var z in new[] { -1.6f, 1.6f })
            {
                mesh.Paint(Palette.OffWhite).Beam(new(0, 0, z), new(here, z), 0.22f).Beam(new(here, z), new(next, z), 0.35f);
                mesh.Paint(LampLight, Finish.Lamp).Beam(new(here * 0.68f, z), new(next * 0.68f, z), 0.2f);
            }

            // Round cabins look right at any angle, so they can turn with the wheel.
            mesh.Paint(Awnings[i % 4], Finish.Paint).Sphere(new(here, 0), 1.6f, 8);
        }
    }

    static void Carousel(Site site)
    {
        site.Drum(SignalRed, 0, 0, 0, 7.5f, 0.25f);
        site.Drum(Ochre, 0, 0.25f, 0, 1.4f, 4.2f, 8);
        // The floor and the centre post above stay still, while the canopy, poles and seats turn
        // together.
        site.Spin(
            MeshBuilder.Make("Carousel", mesh =>
            {
                mesh.Canopy(new(0, 4.6f, 0), 8, 3, SignalRed, 16);
                for (int i = 0; i < 10; i++)
                {
                    // Ten seats at steps of 36 fill the circle, so the count and the step must
                    // change together. An even count also keeps the heights of 1.2 and 1.7
                    // alternating all the way round.
                    using var seat = mesh.At(default, new Vector3(0, 36 * i, 0));
                    var y = 1.2f + i % 2 * 0.5f;
                    mesh.Paint(Ochre, Finish.Paint).Post(5.6f, 0.25f, 0, 0.06f, 4, 4);
                    mesh.Paint(Pastels[i % Pastels.Length], Finish.Paint).Ellipsoid(new(5.6f, y, 0), new(0.36f, 0.42f, 1), 6)
                        .Taper(new(5.6f, y + 0.3f, 0), new(0.1f, 0.6f), new(0.05f), 0.45f, new(0, 0.35f))
                        .Ledge(5.6f, y, 1.05f, 0.9f, 0.08f, 0.35f);
                }
            }),
            default,
            Vector3.Up * 24);
    }
}
