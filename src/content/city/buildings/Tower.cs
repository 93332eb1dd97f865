/*
 * Builds office towers through the Site it is given, either square, as a lobby, tiers and a crown,
 * or round, as a plain drum. Build sets down the lobby, stacks tiers that each start where the
 * last ended, and hands the final footprint to Crown. Tier dresses its walls through Floor and
 * Piers, which read their measures from the facade. Choices come from the site's dice in sequence,
 * so adding, dropping or moving a draw changes the ones after it.
 */
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>How a tower's glass is divided: the height of the band at each floor, and the width and depth of the piers.</summary>
/// <remarks>Piers deeper than 0.2 m would swallow a climber, who holds on to the glass between them.</remarks>
public sealed record Facade(float Band, float Pier, float Relief, bool DarkBands)
{
    public static readonly Facade Curtain = new(0.7f, 0.14f, 0.14f, DarkBands: true);
    public static readonly Facade Masonry = new(1.7f, 1.4f, 0.18f, DarkBands: false);
    public static readonly Facade Ribbons = new(1.8f, 0, 0, DarkBands: false);
    public static readonly Facade Fins = new(1.1f, 0.75f, 0.2f, DarkBands: true);
    /// <summary>
    /// Curtain and Masonry fill two of the six places each, which weights a pick towards them.
    /// </summary>
    public static readonly Facade[] All = [Curtain, Masonry, Ribbons, Fins, Curtain, Masonry];
}

/// <summary>An office tower: a lobby, tiers that step back, and a crown. It is built around the frame's origin.</summary>
public sealed class Tower(Site site, Facade facade, Color glass, Color cladding)
{
    public const float Storey = 4;
    const float LobbyHeight = 8;
    const float Bay = 3.6f;

    public static Tower AnyStyle(Site site) =>
        new(site, site.Dice.Pick(Facade.All), site.Dice.Pick(Glazing), site.Dice.Pick(Cladding));

    public void Build(float width, float depth, int floors)
    {
        Lobby(width, depth, site.NameFor(Trade.Office));
        // A share is how far up the full height a tier's top reaches, not the tier's own height,
        // so a list must rise and end in 1.
        float[] shares = site.Dice.Pick<float[]>([1], [0.7f, 1], [0.25f, 1], [0.5f, 0.8f, 1]);
        var foot = LobbyHeight;
        foreach (var share in shares)
        {
            // The 8 m lobby stands for two floors. With 20 floors and shares 0.5, 0.8 and 1, the
            // counts are 9, 14 and 18 and the tops 44, 64 and 80 m, which is 20 storeys of 4 m.
            var top = LobbyHeight + Calc.RoundToInt(share * (floors - 2)) * Storey;
            Tier(width, depth, foot, top);
            foot = top;
            // The last tier doesn't shrink the size, so Crown gets the footprint it stands on.
            // Three tiers take off 10 m in all, which width and depth must exceed.
            if (share < 1)
                (width, depth) = (width - 5, depth - 5);
        }

        using (site.At(0, 0, up: foot))
            Crown(width, depth);
    }

    /// <summary>A drum of glass between pale rings.</summary>
    public void BuildRound(float radius, int floors)
    {
        const int Sides = 20;
        var height = floors * Storey;
        site.Hull(site.Body, glass, mesh => mesh.Lathe(default, [new(radius, 0), new(radius, height)], Sides, smooth: false),
            Finish.Glass);
        // Half a side is 0.69 of the radius, so the box's corners reach 0.976 of it and stay
        // within the drum's flat sides.
        site.Solid(0, 0, 0, radius * 1.38f, height - 0.1f, radius * 1.38f, glass);
        for (int floor = 1; floor < floors; floor++)
            site.Body.Paint(cladding)
                .Lathe(new(0, floor * Storey, 0), [new(radius + 0.15f, 0), new(radius + 0.15f, 1.1f)], Sides, caps: false);
        foreach (var corner in Outlines.Circle(radius, Sides))
            site.Near.Paint(cladding).Block(corner.X, 0, corner.Y, 0.45f, height, 0.45f);

        // The raised frame lasts to the end of the method, so what follows is measured from the
        // roof: the collar runs from 1.4 m below it to 0.1 m above.
        using var roof = site.At(0, 0, up: height);
        site.Body.Paint(cladding).Post(0, -1.4f, 0, radius + 0.5f, 1.5f, Sides);
        site.Drum(cladding.Shaded(0.85f), 0, 0, 0, radius * 0.45f, 4, Sides);
        Roofs.Mast(site, 0, 0, 16);
    }

    public void Lobby(float width, float depth, Sign name)
    {
        site.Mass(site.Body, cladding, 0, 0, 0, width, LobbyHeight, depth);
        site.Near.Paint(DarkStone).Block(0, 0, 0, width + 0.1f, 0.4f, depth + 0.1f);
        site.Body.Paint(cladding.Shaded(1.05f)).Ledge(0, LobbyHeight - 0.5f, 0, width + 0.9f, 0.6f, depth + 0.9f);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            // Setting the lowest bit makes the count odd, which centres a bay on the doors: a 30 m
            // wall gives 4, then 5.
            int bays = (int)(length / 6.5f) | 1;
            foreach (var x in Spread(length - 1, bays))
            {
                Joiner.Glazed(site, x, 0.4f, (length - 1) / bays - 1.2f, 4.8f, Iron, 1.5f);
                // The middle bay gets no shop, because the doors stand in front of it.
                if (Math.Abs(x) > 1 && site.Dice.Chance(0.55f))
                    Shop(x, (length - 1) / bays - 1.2f);
            }

            Joiner.Door(site, -0.75f, Iron);
            Joiner.Door(site, 0.75f, Iron);
            site.Stand(StreetModels.PotPlant, -2.4f, -0.6f, scale: 1.3f);
            site.Stand(StreetModels.PotPlant, 2.4f, -0.6f, scale: 1.3f);
            site.Near.Paint(Iron, Finish.Satin).Ledge(0, 3.3f, -1, 6, 0.22f, 2);
            if (wall % 2 == 0)
                site.Board(name, 0, 5.6f, -0.15f, 8.5f);
        });
    }

    public void Tier(float width, float depth, float foot, float top)
    {
        site.Mass(site.Body, glass, 0, foot, 0, width, top - foot, depth, Finish.Glass);
        site.AroundWalls(width, depth, (_, length) =>
        {
            // Rounding down makes bays at least 3.6 m wide: 30 m gives 8 of 3.75 m. A shorter wall
            // than one bay would have none to divide by.
            int bays = (int)(length / Bay);
            for (var y = foot; y < top; y += Storey)
                Floor(length, bays, y);
            Piers(length, bays, foot, top - foot);
        });

        using (site.At(0, 0, up: top))
            Roofs.Flat(site, width + 0.5f, depth + 0.5f, cladding);
    }

    void Shop(float x, float width)
    {
        var sign = site.NameFor(Trade.Shop, x);
        site.Board(sign, x, 4.1f, -0.3f, 4.2f);
        site.Near.Paint(sign.Back).Beam(new(x, 3.8f, 0), new(x, 3.2f, -1.4f), width, 0.08f);
        Joiner.Display(site, x, 0.6f, width);
    }

    void Floor(float length, int bays, float y)
    {
        // The band stands 0.16 m out and runs 0.16 m past both ends, so the bands of adjoining
        // walls meet at the corner.
        site.Body.Paint(facade.DarkBands ? glass.Shaded(0.62f) : cladding, facade.DarkBands ? Finish.Paint : default)
            .Front(0, y, -0.16f, length + 0.32f, facade.Band);

        // A few panes differ, or the wall would read as one sheet.
        foreach (var x in Spread(length, bays).Where(_ => site.Dice.Chance(0.2f)))
        {
            // The filter runs lazily, so a pane's own roll comes just before the rolls here. About
            // 3 panes in 100 end up lit (0.2 times 0.14).
            if (site.Dice.Chance(0.14f))
                site.Trim.Paint(LampLight.Shaded(0.85f), new(0.8f, 0.2f));
            else
                site.Trim.Paint(glass.Shaded(site.Dice.Pick(0.7f, 1.12f, 1.25f)), Finish.Glass);
            site.Trim.Front(x, y + facade.Band, Joiner.Proud, length / bays, Storey - facade.Band);
        }
    }

    void Piers(float length, int bays, float foot, float height)
    {
        // Only one end of the wall gets a corner pier, since the next wall supplies the other.
        site.Body.Paint(cladding).Block(length / 2 - 0.3f, foot, 0.3f, 1.6f, height - 0.3f, 1.6f);
        for (int i = 1; i < bays; i++)
        {
            // The cast keeps the division from truncating to 0. For 30 m and 8 bays the first pier
            // is at -11.25, on the line between two bays.
            var x = length * ((float)i / bays - 0.5f);
            // Wide piers (Masonry, Fins) go into Body and thin ones (Curtain) into Near; Ribbons,
            // with none, gets iron strips instead. The depth is doubled because the block is
            // centred on the wall, leaving Relief standing out.
            if (facade.Pier > 0.3f)
                site.Body.Paint(cladding).Block(x, foot, 0, facade.Pier, height - 0.3f, 2 * facade.Relief);
            else if (facade.Pier > 0)
                site.Near.Paint(cladding).Block(x, foot, 0, facade.Pier, height - 0.3f, 2 * facade.Relief);
            else
                site.Near.Paint(Iron).Front(x, foot, -0.12f, 0.14f, height);
        }
    }

    void Crown(float width, float depth)
    {
        switch (site.Dice.Range(0, 4))
        {
            case 0:
                site.Mass(site.Body, cladding, 0, 0, 0, width * 0.55f, 3, depth * 0.55f);
                // The taper starts on top of the 3 m block and is slightly wider, 0.58 against
                // 0.55 of the footprint, so it overhangs as eaves.
                site.Hull(site.Body, Verdigris,
                    mesh => mesh.Taper(new(0, 3, 0), new Vector2(width, depth) * 0.58f, new(0.4f), 8));
                Roofs.Mast(site, 0, 0, 17);
                break;
            case 1:
                Roofs.Billboard(site, site.NameFor(Trade.Advert), 1 - depth / 2, width - 2);
                Roofs.Furnish(site, width, depth - 4);
                break;
            default:
                Roofs.Furnish(site, width, depth);
                Roofs.Mast(site, width / 2 - 1.2f, depth / 2 - 1.2f, site.Dice.Range(8f, 14));
                break;
        }
    }
}
