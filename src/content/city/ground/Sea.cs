using Content.City.Sites;
using static Content.City.Sites.CityPalette;
using static Content.City.Sites.Shapes;

namespace Content.City.Ground;

/// <summary>The water around the island, and the line of buoys beyond which nothing may go.</summary>
public static class Sea
{
    /// <summary>
    /// From the middle of the city to the buoys, in metres. It leaves room inside the sector grid for the camera.
    /// </summary>
    public const float Limit = 480;

    /// <summary>A little beyond the limit, since a swimmer reaches ahead of his collider.</summary>
    const float BuoyLine = Limit + 1.2f;

    const float Width = 1100, Depth = 26;

    /// <summary>Metres by which the sea runs on past the charted square, beyond the view from the highest flight.</summary>
    const float OpenSea = 3000;

    public static void AddTo(SceneObject city)
    {
        var sea = city.AddChild("Sea", new(0, Places.SeaLevel, 0));
        sea.Layer = Layers.Water;
        sea.Add(new BoxCollider { Centre = new(0, -Depth / 2, 0), Size = new(Width, Depth, Width), IsTrigger = true });
        Water.AddTo(sea, 2 * Limit, spot => Places.SeaLevel - Island.HeightAt(spot.X, spot.Y), OpenSea);

        for (int side = 0; side < 4; side++)
            AddBoom(city.AddChild("Boom", localEuler: new(0, 90 * side, 0)));
    }

    /// <summary>A slim rope strung with floats, which a swimmer looks over, and a tall buoy every 40 m.</summary>
    static Mesh Buoys => field ??= MeshBuilder.Make("Buoys", mesh =>
    {
        mesh.Paint(Palette.Charcoal).Block(0, Places.SeaLevel - 0.02f, BuoyLine, 2 * BuoyLine, 0.08f, 0.08f);
        foreach (var (i, x) in Spread(2 * BuoyLine, 160).Index())
            mesh.Paint(i % 2 == 0 ? Ochre : Palette.OffWhite).Block(x, Places.SeaLevel - 0.06f, BuoyLine, 0.7f, 0.2f, 0.26f);
        foreach (var x in Spread(2 * Limit, 24))
        {
            mesh.Paint(SignalRed)
                .Lathe(new(x, Places.SeaLevel, BuoyLine), [new(1.1f, 0), new(0.9f, 0.7f), new(0.15f, 3)], 5, caps: false);
            mesh.Paint(LampLight, Finish.Lamp).Ledge(x, Places.SeaLevel + 3, BuoyLine, 0.4f, 0.4f, 0.4f);
        }
    });

    static void AddBoom(SceneObject boom)
    {
        const float Thickness = 40, Height = 1200;
        boom.Layer = Layers.IgnoreCasts;
        boom.Add(new MeshVisual { Mesh = Buoys, CastsShadows = false, DrawDistance = 330 });
        boom.Add(new BoxCollider
        {
            Centre = new(0, Height / 2 - 40, Limit + Thickness / 2),
            Size = new(Width, Height, Thickness),
            Surface = SurfaceMaterial.Frictionless,
        });
    }
}
