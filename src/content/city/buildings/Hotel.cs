/*
 * Builds the hotel as one solid block and then dresses its walls and roof. AroundWalls runs the
 * callback in the frame of each wall, where x runs along the wall and -z points away from it; even
 * walls also get balconies, and wall 0 gets the entrance and fin. The roof pieces are placed last,
 * in a frame raised to the height of the block.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Buildings;

/// <summary>A pastel seaside hotel with long balconies and a stepped fin, built around the frame's origin.</summary>
public static class Hotel
{
    const float Storey = 3.3f, GroundFloor = 4.4f;

    public static void Build(Site site, float width, float depth, int floors, Sign name)
    {
        // Five floors give 4.4 + 16.5 + 0.6 = 21.5 m; the last 0.6 is wall above the top storey.
        var (walls, height) = (site.Dice.Pick(Pastels), GroundFloor + floors * Storey + 0.6f);
        site.Mass(site.Body, walls, 0, 0, 0, width, height, depth);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            Joiner.Glazed(site, 0, 0.4f, length - 4, 3, Palette.OffWhite);
            Joiner.Rows(site, length, GroundFloor + 0.9f, floors, Storey, 3.2f, 1.9f);
            if (wall % 2 == 0)
                Balconies(site, length, floors, name.Ink);
            if (wall == 0)
                Entrance(site, height, name);
        });

        using var roof = site.At(0, 0, up: height);
        Roofs.Flat(site, width, depth, Palette.OffWhite);
        Roofs.Billboard(site, name, 2.2f - depth / 2, Math.Min(width - 6, 17));
        // Taking 6 off the depth pulls the centred grid in by 3 m at front and back, which leaves
        // room for the billboard and its struts.
        Roofs.Furnish(site, width, depth - 6, 0.6f);
    }

    static void Balconies(Site site, float length, int floors, Color accent)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            var y = GroundFloor + floor * Storey;
            // The parapet is 0.85 high and the sills lie 0.9 above the same floor line, so the
            // windows clear it.
            site.Body.Paint(Palette.OffWhite).Ledge(0, y, -0.55f, length - 1.5f, 0.85f, 1.1f);
            site.Near.Paint(accent).Front(0, y + 0.5f, -1.13f, length - 1.5f, 0.14f);
        }
    }

    static void Entrance(Site site, float height, Sign name)
    {
        // The broad fin ends 0.6 above the block. The narrow one below stands further out and ends
        // 1.7 above it, which makes the step.
        site.Body.Paint(Color.Lerp(name.Ink, Palette.OffWhite, 0.35f))
            .Ledge(0, GroundFloor - 0.2f, -0.6f, 3.4f, height - GroundFloor + 0.8f, 1.5f);
        site.Body.Paint(Palette.OffWhite).Ledge(0, GroundFloor + 1.5f, -1.1f, 0.7f, height - GroundFloor + 0.2f, 1.4f);
        Joiner.Porch(site, 0, 8, 3.5f, 3.2f, Palette.OffWhite);
        // Door frames are 1.5 wide, so centres at 0.75 either side make them meet in the middle.
        Joiner.Door(site, -0.75f, name.Ink);
        Joiner.Door(site, 0.75f, name.Ink);
        site.Board(name, 0, 3.7f, -3.3f, 6);
    }
}
