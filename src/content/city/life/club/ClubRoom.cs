/*
 * Models the club's interior as a site around the origin and puts it into the club object it is
 * given. Draw lays floor and ceiling, then has AroundWalls visit the four walls; each gets the
 * common Wall and one furnishing method, and the dance floor follows. Inside those methods x runs
 * along the wall, z is 0 at its face and negative z leads into the room. The finished site is kept
 * and used again by later calls.
 */
using Content.City.Plan;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Life.Club;

/// <summary>The club's one room: door in the south, stage in the north, bar in the west and booths in the east.</summary>
public static class ClubRoom
{
    /// <summary>
    /// Inner measures in metres: the room spans x from -13 to 13 and z from -11 to 11. NightClub
    /// places doorway and staff by them.
    /// </summary>
    public const float Width = 26, Depth = 22, Height = 7;

    public static readonly Color Pink = Color.Hex(0xFF4FC4);
    public static readonly Color Blue = Color.Hex(0x3FD4FF);
    public static readonly Color Purple = Color.Hex(0x8A5CFF);
    public static readonly Color Warm = Color.Hex(0xFFB45E);

    static readonly Color Walls = Color.Hex(0x4A3A78);

    static Site Drawn => field ??= Draw();

    public static void AddTo(SceneObject club) => Drawn.AddTo(club);

    static Site Draw()
    {
        var site = new Site(default, District.OldTown, Site.NewBuilders());
        // The slab's top lies at height 0. It is 2 m larger than the room each way, to reach under
        // walls 1 m thick.
        site.Mass(site.Body, Color.Hex(0x38304F), 0, -1, 0, Width + 2, 1, Depth + 2, Finish.Paint);
        site.Mass(site.Body, Color.Hex(0x241D3A), 0, Height, 0, Width + 2, 1, Depth + 2);

        // Seen from inside, each wall is the front of a box that stands outside the room.
        Action<Site>[] furnishings = [Stage, Booths, Door, Bar];
        // The negative sizes make the walls face inwards, and length arrives negative as well,
        // hence the sign change for Wall. The wall number picks the furnishing, so the array must
        // keep the order north, east, south, west.
        site.AroundWalls(-Width, -Depth, (wall, length) =>
        {
            Wall(site, -length);
            furnishings[wall](site);
        });
        DanceFloor(site);
        return site.Complete();
    }

    static void Wall(Site site, float length)
    {
        // Centred 0.5 m back with a thickness of 1 m, so its face is at z = 0. The extra 2 m of
        // length closes the corners.
        site.Mass(site.Brick, Walls, 0, 0, 0.5f, length + 2, Height, 1);
        site.Body.Paint(Pink, Finish.Lamp).Front(0, Height - 0.8f, -0.05f, length, 0.1f)
            .Paint(Purple, Finish.Lamp).Front(0, 0.15f, -0.05f, length, 0.05f);
        foreach (var x in new[] { -length / 2 + 3, length / 2 - 3 })
            site.Body.Paint(Palette.Charcoal).Block(x, 0, 0, 0.8f, Height, 0.5f)
                .Paint(Blue, Finish.Lamp).Front(x, 1, -0.27f, 0.1f, Height - 2.4f);
    }

    static void DanceFloor(Site site)
    {
        // Seven by six tiles at 1.5 m spacing; at 1.42 m wide they leave dark joints of 8 cm.
        // Purple is listed twice to come up twice as often.
        foreach (var (x, z) in Spread(10.5f, 7).SelectMany(x => Spread(9, 6).Select(z => (x, z))))
            site.Body.Paint(site.Dice.Pick(Pink, Blue, Purple, Purple, Warm).Shaded(0.75f),
                new(0.8f, site.Dice.Range(0.1f, 0.55f))).Floor(x, 0.02f, z, 1.42f, 1.42f);

        site.Body.Paint(Palette.Steel).Post(0, Height - 1.2f, 0, 0.02f, 1.2f, 4);
        // With smooth off, a facet has one normal throughout, so the hash gives it a single tint
        // between purple and white.
        site.Spin(
            MeshBuilder.Make("Mirror ball", mesh => mesh
                .Paint(Palette.OffWhite, new(1, 0.35f)).Sphere(default, 0.7f, 14, smooth: false)
                .Recolor((_, normal, color) =>
                    Color.Lerp(Purple, color, Calc.Hash((int)(normal.X * 50), (int)(normal.Y * 50 + normal.Z * 90))))),
            new(0, Height - 1.8f, 0),
            Vector3.Up * 30);
    }

    static void Stage(Site site)
    {
        // The top is 0.8 m high, which NightClub repeats as the height of the disc jockey. The
        // desk on it covers 2.5 to 3.5 m from the wall and he stands behind it.
        site.Mass(site.Body, Palette.Charcoal, 0, 0, -2.2f, 14, 0.8f, 4.4f, Finish.Paint);
        site.Mass(site.Body, Walls, 0, 0.8f, -3, 4, 1, 1);
        site.Body.Paint(Blue, Finish.Lamp).Front(0, 0.6f, -4.42f, 14, 0.08f)
            .Paint(Pink, Finish.Lamp).Front(0, 1.2f, -3.52f, 3.4f, 0.3f);
        site.Board(Signage.Club, 0, 4.3f, -0.3f, 9);
        // Dividing by the spread of 9 and adding 0.5 turns x from -4.5 to 4.5 into a blend from 0,
        // blue, to 1, pink.
        foreach (var x in Spread(9, 18))
            site.Body.Paint(Color.Lerp(Blue, Pink, x / 9 + 0.5f), Finish.Lamp)
                .Front(x, 1, -0.06f, 0.34f, site.Dice.Range(0.8f, 3));

        foreach (var x in new[] { -5.8f, 5.8f })
        {
            site.Mass(site.Body, Palette.Charcoal.Shaded(1.5f), x, 0.8f, -2, 1.6f, 3, 1.2f);
            site.Body.Paint(Purple, Finish.Lamp).Roundel(x, 1.7f, -2.62f, 0.62f).Roundel(x, 3, -2.62f, 0.42f);
            // Smaller and 2 cm nearer the room than the lit discs, so that only a purple rim
            // shows.
            site.Body.Paint(Color.Black).Roundel(x, 1.7f, -2.64f, 0.56f).Roundel(x, 3, -2.64f, 0.37f);
        }
    }

    static void Booths(Site site)
    {
        foreach (var x in Spread(15, 3))
        {
            site.Body.Paint(Color.Hex(0xB8345E), Finish.Satin).BevelBox(new(x, 0.7f, -0.3f), new(4.2f, 1.4f, 0.5f), 0.12f);
            site.Body.BevelBox(new(x, 0.25f, -0.9f), new(4.2f, 0.5f, 0.9f), 0.1f);
            // One plain block, 0.5 m high and reaching 1.4 m from the wall, stands for both the
            // seat and the back.
            site.Solid(x, 0, -0.7f, 4.2f, 0.5f, 1.4f);
            site.Drum(Palette.OffWhite, x, 0, -2.3f, 0.25f, 0.7f, 10, 0.75f);
            site.Body.Paint(Warm, Finish.Lamp).Post(x, 0.7f, -2.3f, 0.09f, 0.25f).Roundel(x, 3.4f, -0.04f, 1);
            site.Body.Paint(Walls.Shaded(0.6f), Finish.Glass).Roundel(x, 3.4f, -0.08f, 0.92f);
        }
    }

    static void Door(Site site)
    {
        // The dark arch is smaller and lies in front, which leaves a green rim. Wall's box runs on
        // unbroken behind it.
        site.Body.Paint(Color.Hex(0x4FF09A), Finish.Lamp).Arch(0, 0, -0.06f, 3.4f, 4)
            .Paint(Palette.Charcoal, Finish.Glass).Arch(0, 0, -0.1f, 3.1f, 3.85f);
        site.Board(Signage.Exit, 0, 4.3f, -0.2f, 3);
    }

    static void Bar(Site site)
    {
        // The counter's back is 2.15 m from the wall, which leaves the aisle where NightClub puts
        // the barkeeper.
        site.Mass(site.Body, Palette.Wood, 0, 0, -2.6f, 12, 1.1f, 0.9f);
        site.Body.Paint(Palette.OffWhite, Finish.Glass).Ledge(0, 1.1f, -2.65f, 12.3f, 0.07f, 1.15f)
            .Paint(Warm, Finish.Lamp).Front(0, 0.95f, -3.07f, 12, 0.06f);
        site.Body.Paint(Warm.Shaded(0.7f), new(0, 0.45f)).Front(0, 1.3f, -0.04f, 11, 2.5f);
        foreach (var y in new[] { 1.4f, 2.2f, 3 })
        {
            // The board ends exactly at y, where the bottles stand.
            site.Body.Paint(Palette.Wood).Ledge(0, y - 0.05f, -0.2f, 11, 0.05f, 0.4f);
            foreach (var x in Spread(10.5f, 22))
            {
                site.Body.Paint(site.Dice.Pick(Joinery), Finish.Glass)
                    .Lathe(new(x, y, -0.2f),
                        [new(0.08f, 0), new(0.08f, 0.28f), new(0.03f, 0.36f), new(0.03f, site.Dice.Range(0.42f, 0.55f))], 5);
            }
        }

        // The stools stand 0.65 m out from the counter's front.
        foreach (var x in Spread(11, 7))
            site.Body.Paint(Palette.Steel, Finish.Paint).Post(x, 0, -3.7f, 0.05f, 0.7f)
                .Paint(Pink.Shaded(0.7f)).Post(x, 0.7f, -3.7f, 0.26f, 0.1f, 10);
    }
}
