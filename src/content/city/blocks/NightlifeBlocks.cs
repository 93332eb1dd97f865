/*
 * Draws the casino and the club, and fills the remaining sides of their blocks with streets from
 * OldTownBlocks. Casino turns its frame by 180 degrees, so that the front of GamingHall, towards
 * local -z, faces side 2 of the block; Club gets the same side directly from AroundBlock. Wall
 * frames have -z pointing outwards, which is why signs, lamps and glazing have negative z.
 * GamingHall calls Marquee from within its front wall's frame and hands Die over to be built as a
 * separate, turning mesh.
 */
using Content.City.Buildings;
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Blocks;

/// <summary>The casino and the club, which both face the downtown streets to the north.</summary>
public static class NightlifeBlocks
{
    static readonly Color Gold = Color.Hex(0xF2C14E);
    static readonly Color Wine = Color.Hex(0x8C2438);
    static readonly Color NeonPink = Color.Hex(0xFF5CCB);
    static readonly Color NeonBlue = Color.Hex(0x4FE0FF);

    public static void Casino(Site site)
    {
        site.Pave(Surface.Slabs, Stone);
        site.AroundBlock(side =>
        {
            if (side == 0)
                OldTownBlocks.Street(site, side);
        });

        using var frame = site.At(0, -2, 180);
        // The carpet runs from z = -42 to -16, which is the hall's front wall at half its depth of
        // 32.
        site.Patch(Surface.Sand, Wine, 0, -29, 6, 26);
        GamingHall(site, 58, 32, 15);
        foreach (var side in new[] { -1, 1 })
        {
            using (site.At(side * 27, -30))
                site.Fountain(4.5f);
            site.Plant(Trees.Palm, side * 18, -36);
            site.Plant(Trees.Palm, side * 35, -21);
        }
    }

    public static void Club(Site site)
    {
        site.Pave(Surface.Cobbles, OldTownBlocks.Setts);
        OldTownBlocks.Courtyard(site);
        site.AroundBlock(side =>
        {
            if (side != 2)
            {
                OldTownBlocks.Street(site, side);
                return;
            }

            // Houses take x from 3 to the corner and the club, 34 wide around -20, takes -37 to
            // -3, which keeps the alley of 6 metres open between them.
            OldTownBlocks.Row(site, 3, OldTownBlocks.Building, freeEnds: true);
            using (site.At(-20, 6))
                ClubFront(site, 34, 9.5f, 11);
        });
    }

    static void GamingHall(Site site, float width, float depth, float height)
    {
        site.Mass(site.Body, Pastels[4], 0, 0, 0, width, height, depth);
        // Only 0.1 larger than the hall, so the plinth stands out by 0.05 on each face instead of
        // sharing its plane.
        site.Body.Paint(Wine).Block(0, 0, 0, width + 0.1f, 1.2f, depth + 0.1f);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            foreach (var x in Bays(length, 5.2f))
            {
                site.Body.Paint(Gold, Finish.Paint).Arch(x, 6.8f, -0.06f, 3, 6)
                    .Paint(Wine, new(1, 0.3f)).Arch(x, 7, -0.14f, 2.5f, 5.55f);
                site.Body.Paint(Stone).Block(x + 2.55f, 0, 0, 0.8f, height, 0.7f);
                Joiner.Sash(site, x, 2, 2.2f, 2.6f, sill: false);
            }

            // Wall 0 is the front; the marquee has to be drawn in here, while that wall's frame is
            // open.
            if (wall == 0)
                Marquee(site);
        });

        using var roof = site.At(0, 0, up: height);
        Roofs.Flat(site, width, depth, Gold, 0.6f);
        site.Drum(Pastels[4], 0, 0, 0, 10, 3, 20);
        // The dome is a whole ellipsoid centred on the drum's top at 3. Its lower half is hidden,
        // and its upper half rises to 11 above the roof.
        site.Hull(site.Body, Gold, mesh => mesh.Ellipsoid(new(0, 3, 0), new(9.5f, 8, 9.5f), 16), Finish.Paint);
        // From its centre to a corner a cube of 5 measures about 4.33, so at 15.2 the die's lowest
        // corner comes down to about the top of the dome at 11.
        site.Spin(MeshBuilder.Make("Casino sign", Die), new(0, 15.2f, 0), Vector3.Up * 35);
    }

    static void Marquee(Site site)
    {
        const float Width = 28, Reach = 12, Height = 5.4f;
        site.Mass(site.Body, Wine, 0, 0, -0.3f, 10, Height, 0.6f);
        using (site.At(0, -0.6f))
            Joiner.Glazed(site, 0, 0, 8, 4, Gold);
        Joiner.Porch(site, 0, Width, Height, Reach, Wine);
        site.Board(Signage.Casino, 0, Height + 0.55f, 0.2f - Reach, 20);
        // The paint stays set on the builder, so both loops below draw lit lamps; painting
        // site.Near in between would change the second.
        site.Near.Paint(LampLight, Finish.Lamp);
        foreach (var x in Spread(Width, 34))
            site.Near.Ledge(x, Height + 0.1f, -Reach, 0.24f, 0.24f, 0.24f);
        // The strips are centred under the porch, which lies between -12 and 0, hence the shift by
        // half the reach.
        foreach (var z in Spread(Reach, 4))
            site.Near.Ledge(0, Height - 0.05f, z - Reach / 2, Width - 3, 0.05f, 0.18f);
    }

    /// <summary>A red die standing on its corner.</summary>
    static void Die(MeshBuilder mesh)
    {
        // Turns the cube's long diagonal upright, which leaves it on one corner.
        using var tilt = mesh.At(default, Quaternion.FromTo(Vector3.One, Vector3.Up));
        mesh.Paint(SignalRed, new(0.7f, 0.35f)).BevelBox(default, new(5), 0.35f).Paint(Palette.OffWhite, Finish.Lamp);
        // Entry n - 1 is the turn that brings the face with n pips to the front. Opposite faces
        // add up to seven: 1 and 6, 2 and 5, 3 and 4.
        Vector3[] faces = [new(0, 0, 0), new(0, 90, 0), new(90, 0, 0), new(-90, 0, 0), new(0, 270, 0), new(0, 180, 0)];
        Vector2[] pairs = [new(1.3f, 1.3f), new(1.3f, -1.3f), new(1.3f, 0)];
        for (int pips = 1; pips <= faces.Length; pips++)
        {
            using var face = mesh.At(default, faces[pips - 1]);
            // An odd number has a pip in the middle and the rest come in mirrored pairs: 5 is the
            // middle and two pairs, 6 is three pairs. At -2.56 they lie just outside the cube's
            // face at -2.5.
            if (pips % 2 == 1)
                mesh.Roundel(0, 0, -2.56f, 0.5f, 10);
            foreach (var pip in pairs.Take(pips / 2))
                mesh.Roundel(pip.X, pip.Y, -2.56f, 0.5f, 10).Roundel(-pip.X, -pip.Y, -2.56f, 0.5f, 10);
        }
    }

    /// <summary>The frame is at the door.</summary>
    static void ClubFront(Site site, float width, float depth, float height)
    {
        var plum = Color.Hex(0x4B3A72);
        // Centred at half its depth, so that the front wall is at z = 0, where the door and the
        // neon are placed.
        site.Mass(site.Brick, plum, 0, 0, depth / 2, width, height, depth);
        site.Patch(Surface.Sand, Wine, 0, -3, 3, 6);
        site.Body.Paint(NeonPink, Finish.Lamp).Arch(0, 0, -0.06f, 3.8f, 4.2f)
            .Paint(Palette.Charcoal, Finish.Glass).Arch(0, 0, -0.14f, 3.3f, 3.95f);
        site.Board(Signage.Club, 0, 5.2f, -0.4f, 17);
        // The tube swings 0.45 either way around 9.5, so it stays between 9.05 and 9.95, below the
        // wall's top at 11.
        site.Body.Paint(NeonBlue, Finish.Lamp)
            .Tube([.. Spread(width - 2, 40).Select(x => new Vector3(x, 9.5f + 0.45f * Calc.Sin(x * 80), -0.2f))],
                0.09f, sides: 4);
        foreach (var x in new[] { -14f, -10, -6, 6, 10, 14 })
        {
            // Comparing floats for equality works here because the positions are whole numbers
            // taken straight from the list.
            site.Body.Paint(Math.Abs(x) == 10 ? NeonPink : NeonBlue, Finish.Lamp).Roundel(x, 2.6f, -0.06f, 1.2f);
            site.Body.Paint(plum.Shaded(0.5f), Finish.Glass).Roundel(x, 2.6f, -0.14f, 1.05f);
        }

        // BothSides mirrors the railing at x = 2 to x = -2, just outside the carpet, which is 3
        // wide.
        site.Near.Paint(Gold, Finish.Paint).BothSides(() => site.Near.Railing(new(2, 0, -0.4f), new(2, 0, -3), 0.95f, 1.3f));
        using var roof = site.At(0, depth / 2, up: height);
        Roofs.Flat(site, width, depth, Palette.Charcoal);
        Roofs.Furnish(site, width, depth);
    }
}
