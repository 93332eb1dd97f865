/*
 * One table pairs each fixed place with a name and a badge, and two readers share it: AddTo puts a
 * mark into the scene at every place, and MapScreens lists the same rows in its legend. The metro,
 * property and pin badges stay outside the table, because AddTo marks no place with them.
 */
using Content.City.Sites;
using static Content.City.Sites.CityPalette;

namespace Content.City.Life.Map;

/// <summary>The fixed places that the map shows and its legend explains.</summary>
public static class Landmarks
{
    public static readonly Sprite MetroBadge = MapMarks.Badge(Icons.Metro, Color.White, Signage.Metro.Back);
    public static readonly Sprite PropertyBadge = MapMarks.Badge(Icons.Building, Theme.Money.Color.Shaded(0.75f));
    /// <summary>
    /// Tintable draws a white disc, so the pin takes its colour from PinColor, which the player's
    /// own route shares.
    /// </summary>
    public static readonly Sprite PinBadge = MapMarks.Tintable(Icons.Pin);
    public static readonly Color PinColor = Color.Hex(0xFF6AD5);

    /// <summary>
    /// A row added here gains both a map mark and a legend line.
    /// </summary>
    public static readonly (string Name, Place Place, Sprite Badge)[] All =
    [
        ("Hospital", Places.Hospital, MapMarks.Badge(Icons.Hospital, Signage.Hospital.Back)),
        ("Police station", Places.PoliceStation, MapMarks.Badge(Icons.Police, Color.Hex(0x2F56C0))),
        ("Garage", Places.Garage, MapMarks.Badge(Icons.Garage, Color.Hex(0xC98420))),
        ("Casino", Places.Casino, MapMarks.Badge(Icons.Dice, Color.Hex(0xB8344E))),
        ("Night club", Places.Club, MapMarks.Badge(Icons.Cocktail, Color.Hex(0x7A4CD8))),
        ("Helipad", Places.Helipad, MapMarks.Badge(Icons.Helicopter, Palette.Slate)),
        ("Runway", Places.Parking.Plane, MapMarks.Badge(Icons.Plane, Palette.Slate)),
        ("Army yard", Places.ArmyYard, MapMarks.Badge(Icons.Tank, Olive)),
    ];

    public static void AddTo(Scene scene)
    {
        var holder = scene.Add("Landmarks");
        foreach (var (name, place, badge) in All)
            MapMarks.Landmark(holder.AddChild(name, place.Position), badge);
    }
}
