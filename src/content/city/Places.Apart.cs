using Content.City.Plan;

namespace Content.City;

// Places on the roads, above the ground and out at sea.
public static partial class Places
{
    /// <summary>In the outer lane of a straight of 680 m that passes the start.</summary>
    public static readonly Place LongStraight = new("LongStraight", new(-330, 0, -54.5f), 90);

    public static readonly Place TallestRoof = new("TallestRoof", Lots.Spire.At(0, -7, up: 92), 180);

    /// <summary>On the surface, over more than 20 m of water.</summary>
    public static readonly Place DeepWater = new("DeepWater", new(-50, SeaLevel, -465));

    /// <summary>Where the main menu's camera hovers, and which way it looks.</summary>
    public static readonly Place MenuView = new("MenuView", new(30, 16, -425), 12);

    /// <summary>Floor centres for scenes of their own, over open sea, with 30 m of room on every side.</summary>
    public static readonly Place[] BossArenas =
        [new("NorthEastArena", new(446, 0, 446)), new("NorthWestArena", new(-446, 0, 446))];

    public static readonly Place ClubInterior = new("ClubInterior", new(450, 20, -450));

    /// <summary>
    /// The middle of the crossing at the north-east corner of the block in a column and row, each from -4 to 3.
    /// </summary>
    public static Place Crossing(int column, int row, float heading = 0) =>
        new($"Crossing {column}, {row}", new Cell(column, row).At(StreetGrid.Spacing / 2, StreetGrid.Spacing / 2), heading);
}
