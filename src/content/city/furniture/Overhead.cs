/*
 * Makes the gulls, pennants and power lines above the streets. The gulls are one mesh, built once
 * and spun at each place, while bunting and wires are drawn afresh into the site's Near mesh. Both
 * of those hang by the same curve, Sagging.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Furniture;

/// <summary>What hangs or flies over the streets.</summary>
public static class Overhead
{
    static readonly Mesh Flock = MeshBuilder.Make("Gulls", mesh =>
    {
        // A fixed seed gives the same flock on every run.
        var dice = new Dice(7);
        for (int gull = 0; gull < 7; gull++)
        {
            // The frames nest: first a turn about the centre, then a step of 14 to 26 m outward
            // with a bank. Spinning the mesh therefore makes the gulls circle.
            using var orbit = mesh.At(Vector3.Up * dice.Range(-4f, 4), new Vector3(0, dice.Range(0f, 200), 0));
            using var bank = mesh.At(Vector3.Left * dice.Range(14f, 26), new Vector3(0, 0, -18));
            mesh.Paint(Palette.OffWhite).Ellipsoid(default, new(0.12f, 0.11f, 0.42f), 4).BothSides(() => mesh
                .Paint(Palette.OffWhite).Beam(default, new(0.5f, 0.17f, 0.08f), 0.3f, 0.03f)
                .Paint(Palette.Steel).Beam(new(0.5f, 0.17f, 0.08f), new(1, 0.06f, -0.12f), 0.2f, 0.03f));
        }
    });

    extension(Site site)
    {
        public void Gulls(float x, float y, float z) =>
            site.Spin(Flock, new(x, y, z), Vector3.Up * site.Dice.Range(16f, 24), isSmall: true);

        /// <summary>A string of pennants that sags between two points.</summary>
        public void Bunting(Vector3 from, Vector3 to, float sag)
        {
            // Rounding down stretches the pennants to fill the string: 10 m gives 16 of about
            // 0.625 m. Under 0.6 m there are none.
            int count = (int)(Vector3.Distance(from, to) / 0.6f);
            Vector3 Along(float index) => Sagging(from, to, sag, index / count);
            for (int i = 0; i < count; i++)
            {
                Vector3[] pennant = [Along(i), Along(i + 1), Along(i + 0.5f) + Vector3.Down * 0.6f];
                // The second polygon reverses the corners so that the pennant shows from behind
                // too.
                site.Near.Paint(i % 2 == 0 ? Awnings[i / 2 % Awnings.Length] : Palette.OffWhite, new(0, 0.1f))
                    .Polygon(pennant).Polygon(pennant[2], pennant[1], pennant[0]);
            }
        }

        /// <summary>Wooden poles along x with wires between them.</summary>
        public void PowerLine(float z, params float[] poles)
        {
            const float Height = 9;
            foreach (var x in poles)
            {
                site.Near.Paint(Bark).Post(x, 0, z, 0.16f, Height + 0.5f, 5, 0.11f).Ledge(x, Height - 0.14f, z, 0.12f, 0.14f, 2);
                site.Solid(x, 0, z, 0.3f, Height, 0.3f);
            }

            // Poles are paired in the order given, so list them along the street; a single pole
            // gets no wires.
            foreach (var (from, to) in poles.Zip(poles.Skip(1)))
            {
                foreach (var side in new[] { -0.85f, 0.85f })
                {
                    var wire = Enumerable.Range(0, 5)
                        .Select(i => Sagging(new(from, Height, z + side), new(to, Height, z + side), 0.8f, i / 4f));
                    site.Near.Paint(Iron).Tube([.. wire], 0.025f, sides: 3);
                }
            }
        }
    }

    /// <summary>
    /// A parabola that is 0 at both ends and the full sag at t = 0.5; a sag of 0.8 drops 0.6 at a
    /// quarter of the way.
    /// </summary>
    static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t));
}
