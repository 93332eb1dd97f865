/*
 * Builds an old-town house whose character is settled in two stages. The constructor draws what
 * the whole house shares: brick or plaster, balconies, wall colour and joinery. Build then raises
 * the mass, goes round the walls giving each its treatment, and roofs the result in a frame lifted
 * to Height. Shop and FreeWalls must be set at construction, as Build reads them. All rolls come
 * from the site's dice in order, so a draw added or moved alters the later ones.
 */
using Content.City.Furniture;
using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Buildings;

/// <summary>An old-town house of brick or plaster, with a shop or a hall below and a cornice or tiles above.</summary>
public sealed class Townhouse
{
    const float GroundFloor = 4.4f;
    const float Storey = 3.1f;

    /// <summary>A house this tall looks over its neighbours, so its party walls carry adverts.</summary>
    const int TallestUpperFloors = 5;

    readonly Site site;
    readonly int upperFloors;
    readonly bool isBrick;
    readonly bool hasBalconies;
    readonly Color walls;
    readonly Color joinery;

    /// <summary>
    /// The given floors include the ground floor, so 6 floors make 5 upper ones, the count at which
    /// party walls carry adverts.
    /// </summary>
    public Townhouse(Site site, int floors)
    {
        this.site = site;
        upperFloors = floors - 1;
        isBrick = site.Dice.Chance(0.38f);
        hasBalconies = site.Dice.Chance(0.45f);
        // The palette depends on isBrick, which must therefore be drawn first.
        walls = site.Dice.Pick(isBrick ? Bricks : Plasters);
        joinery = site.Dice.Pick(Joinery);
    }

    /// <summary>The shop to have, when it must be a certain one.</summary>
    public Sign? Shop { get; init; }

    /// <summary>The side walls that stand free: 1 for the left, 3 for the right.</summary>
    public int[] FreeWalls { get; init; } = [];

    /// <summary>
    /// With 3 upper floors this is 4.4 + 9.3 + 0.6 = 14.3 m; the last 0.6 m is wall above the top
    /// storey.
    /// </summary>
    float Height => GroundFloor + upperFloors * Storey + 0.6f;

    /// <summary>Builds around the frame's origin.</summary>
    public void Build(float width, float depth)
    {
        site.Mass(isBrick ? site.Brick : site.Body, walls, 0, 0, 0, width, Height, depth);
        site.Near.Paint(DarkStone).Block(0, 0, 0, width + 0.06f, 0.5f, depth + 0.06f);
        site.Trim.Paint(Stone).Ledge(0, GroundFloor - 0.15f, 0, width + 0.25f, 0.28f, depth + 0.25f);
        site.AroundWalls(width, depth, (wall, length) =>
        {
            // Wall 0 faces the street and wall 2 is the back, which has windows and a door
            // whatever FreeWalls says. Walls 1 and 3 stay blank unless they are free or the house
            // has exactly the tallest count.
            if (wall == 0)
                StreetFront(length);
            else if (wall == 2 || FreeWalls.Contains(wall))
                PlainWall(length, hasDoor: wall == 2);
            else if (upperFloors == TallestUpperFloors)
                site.Board(site.NameFor(Trade.Advert), 0, Height - 3.1f, -0.05f, length - 3);
        });

        using (site.At(0, 0, up: Height))
            Roof(width, depth);
    }

    /// <summary>
    /// Floor 0 is the first one above the ground floor, so its sill is at 5.3 m and the next at 8.4
    /// m.
    /// </summary>
    static float SillOf(int floor) => GroundFloor + 0.9f + floor * Storey;

    void StreetFront(float width)
    {
        // A given Shop skips both the roll and the naming, so setting it also shifts the draws
        // that follow.
        if (Shop is not null || site.Dice.Chance(0.75f))
            Shopfront(width, Shop ?? site.NameFor(Trade.Shop));
        else
            Hall(width);

        for (int floor = 0; floor < upperFloors; floor++)
        {
            // The sum of bay and floor staggers the balconies like a chessboard: bays 0 and 2 on
            // floor 0, bay 1 on floor 1.
            foreach (var (bay, x) in Bays(width - 0.8f, 2.8f).Index())
                DressedWindow(x, SillOf(floor), hasBalconies && (bay + floor) % 2 == 0);
        }

        site.Near.Paint(Iron).Block(width / 2 - 0.25f, 0, -0.1f, 0.12f, Height - 0.5f, 0.12f);
    }

    void DressedWindow(float x, float sill, bool withBalcony)
    {
        Joiner.Sash(site, x, sill, 1.15f, 1.7f, !withBalcony);
        if (isBrick)
            site.Near.Paint(Stone).Front(x, sill + 1.82f, -0.06f, 1.6f, 0.26f);
        else
            Joiner.Shutters(site, x, sill, 1.15f, 1.7f, joinery);

        if (withBalcony)
        {
            // The heights interlock: the slab's top is at sill - 0.46, where the bars start, and
            // their 0.86 m brings them to the rail at sill + 0.4.
            site.Near.Paint(Stone).Ledge(x, sill - 0.6f, -0.35f, 2, 0.14f, 0.7f)
                .Paint(Iron).Ledge(x, sill + 0.4f, -0.66f, 2, 0.05f, 0.05f);
            // The bars set no paint because the rail's Iron is still in force, so the rail must be
            // drawn just before them.
            foreach (var bar in Spread(2.2f, 8))
                site.Near.Front(x + bar, sill - 0.46f, -0.66f, 0.05f, 0.86f);
        }
        else if (site.Dice.Chance(0.22f))
        {
            site.Near.Paint(Hedge).Ledge(x, sill - 0.08f, -0.26f, 1.1f, 0.16f, 0.26f);
            site.Near.Paint(site.Dice.Pick(Blossoms)).Block(x, sill + 0.08f, -0.26f, 1, 0.12f, 0.2f);
        }
    }

    void Shopfront(float width, Sign sign)
    {
        // Display and door share the front: at 8 m wide, the glass runs from -3.1 to 0.7 and the
        // door is at 2.3. The glass starts 0.9 m from the corner at any width, which must exceed
        // 4.2 m.
        var (door, display) = (width / 2 - 1.7f, width - 4.2f);
        site.Body.Paint(sign.Back.Shaded(0.85f), Finish.Satin).Front(0, 0, -0.045f, width - 0.7f, GroundFloor - 0.2f);
        Joiner.Glazed(site, -1.2f, 0.6f, display, 2.4f, Palette.OffWhite);
        Joiner.Door(site, door, joinery);
        site.Board(sign, -1.2f, 3.28f, -0.16f, 4.7f);
        Joiner.Display(site, -1.2f, 0.6f, display);
        site.Stand(site.Dice.Pick(StreetModels.PotPlant, StreetModels.Chalkboard), door - 1.3f, -0.6f, site.Dice.Range(60f, 120));
        site.Near.Paint(Iron).Ledge(0.5f - width / 2, 3.95f, -0.55f, 0.05f, 0.05f, 1.1f);
        // The disc's axis runs along the wall, so its faces look up and down the street; its top,
        // at 3.92 m, hangs just under the bracket.
        site.Near.Paint(sign.Back)
            .Cylinder(new(0.47f - width / 2, 3.5f, -0.65f), new(0.53f - width / 2, 3.5f, -0.65f), 0.42f, sides: 8);
        if (site.Dice.Chance(0.65f))
            Joiner.Awning(site, -1.2f, 3.2f, display + 0.4f, site.Dice.Pick(Awnings));
    }

    void Hall(float width)
    {
        foreach (var (bay, x) in Bays(width - 0.8f, 2.8f).Index())
        {
            // The door takes the second bay, so the front must be wide enough for two.
            if (bay == 1)
                Joiner.Door(site, x, joinery);
            else
                Joiner.Sash(site, x, 1.3f, 1.15f, 1.9f);
        }
    }

    void PlainWall(float length, bool hasDoor)
    {
        // Starting at SillOf(0) and rising by Storey keeps these windows level with those on the
        // street front.
        Joiner.Rows(site, length, SillOf(0), upperFloors, Storey, 3.6f, 1.1f);
        // Windows within 1.5 m of the middle are left out where the back door goes.
        foreach (var x in Bays(length - 1, 3.6f).Where(x => !hasDoor || Math.Abs(x) > 1.5f))
            Joiner.Sash(site, x, 1.4f, 1.1f, 1.7f);
        if (!hasDoor)
            return;

        Joiner.Door(site, 0, joinery);
        site.Near.Paint(LampLight, Finish.Lamp).Ledge(0, 2.75f, -0.12f, 0.25f, 0.25f, 0.24f);
        if (isBrick)
            Joiner.FireEscape(site, GroundFloor + 0.3f, upperFloors, Storey);
        if (site.Dice.Chance(0.4f))
            site.Stand(StreetModels.Skip, 3.2f, -0.7f);
        else
            site.Stand(StreetModels.PotPlant, 1.3f, -0.5f);
    }

    void Roof(float width, float depth)
    {
        if (site.Dice.Chance(0.45f))
        {
            // Zero fills two of the three places, so 3.5 is the rarer pick.
            Roofs.Pitched(site, width - 0.6f, depth, 3.2f, site.Dice.Pick(0, 0, 3.5f), site.Dice.Pick(RoofTiles), walls);
            Roofs.Chimney(site, width * 0.28f, 1.5f, 4);
            return;
        }

        Roofs.Flat(site, width, depth, isBrick ? Stone : Palette.OffWhite, 0.45f);
        Roofs.Furnish(site, width + 2, depth, 0.6f);
    }
}
