using Content.City;
using Content.City.Plan;

namespace Content.Npc;

/// <summary>The city's walkable mesh, with the sea bed that people avoid and the roads that drivers prefer.</summary>
public static class CityNavigation
{
    public const string Water = "Water", Road = "Road";

    /// <summary>Metres from the middle of the city.</summary>
    const float Reach = 520;

    /// <summary>Metres from a street's centre line within which a car's middle keeps its wheels off the kerb.</summary>
    const float RoadHalfWidth = StreetGrid.Kerb - 2;

    public static void AddTo(Scene scene)
    {
        var everything = new Bounds(new(-Reach, -40, -Reach), new(Reach, 400, Reach));
        var surface = scene.Add(new NavSurface { Bounds = everything, Layers = Layers.StaticWorld });
        scene.AfterBuild(() => surface.Focus = scene.Require<CameraManager>().KelvoCamera.Transform);
        surface.WithArea(Water, everything with { Max = everything.Max with { Y = Places.SeaLevel - 0.5f } });

        var length = 2 * (StreetGrid.Lines[^1] + RoadHalfWidth);
        foreach (var line in StreetGrid.Lines)
        {
            surface.WithArea(Road, Bounds.Around(new(line, 0, 0), new(2 * RoadHalfWidth, 2, length)));
            surface.WithArea(Road, Bounds.Around(new(0, 0, line), new(length, 2, 2 * RoadHalfWidth)));
        }
    }
}
