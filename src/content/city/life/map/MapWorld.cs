/*
 * Builds the flat world that the map camera looks down on: a plane that carries the painted city,
 * the marks for the player and the pin, and the two route lines. AddTo makes the plane first,
 * because the MiniMap needs it, then the camera rig and the routes. The camera draws into View,
 * which MapScreens shows. The MiniMap that AddTo returns is still incomplete: MapScreens.AddTo
 * fills in its images, and a step after the scene's build gives it the player and the game camera.
 */
using Content.City.Plan;

namespace Content.City.Life.Map;

/// <summary>What the map camera sees, far below the streets: the city's picture, the routes and the player's two marks.</summary>
public static class MapWorld
{
    /// <summary>
    /// The layers above this keep their order by height: quest route at -99.5, own route at -99.3,
    /// icons at -99.
    /// </summary>
    const float PlaneHeight = -100;

    /// <summary>Between the picture and the icons, which lie a metre above it.</summary>
    const float RouteHeight = PlaneHeight + 0.5f;

    /// <summary>The blocks, the waterfront round them and a strip of shore.</summary>
    const float CityAcross = (2 * StreetGrid.OuterRing + 1) * StreetGrid.Spacing + 20;

    /// <summary>
    /// Unlit and free of haze, so the route keeps its colour whatever the light in the city.
    /// </summary>
    static readonly Material RouteInk = new() { Name = "Route", Unlit = true, TwoSided = true, Hazy = false };

    /// <summary>
    /// The camera's target and both map views hold this same texture, so replacing it means
    /// changing all of them.
    /// </summary>
    public static RenderTexture View { get; } = new(256, 256);

    public static MiniMap AddTo(Scene scene)
    {
        var plane = AddPlane(scene);
        // Turned by 90 degrees about X, the rig's camera looks straight down.
        var rig = scene.Add("MiniMap", euler: new(90, 0, 0));
        var miniMap = rig.Add(new MiniMap
        {
            WorldSpace = plane,
            MiniMapCamera = rig.Add(new Camera
            {
                Orthographic = true,
                FarClip = 200,
                Depth = -10,
                Clear = CameraClear.Color,
                Background = MapPicture.DeepSea,
                Target = View,
            }),
            UserMark = AddMark(scene, "UserMark", Landmarks.PinBadge, Landmarks.PinColor, MapMarks.Arrow, layer: 2),
            PlayerMark = AddMark(scene, "PlayerMark", MapMarks.Arrow, Palette.CourierOrange, null, layer: 6),
            CitySize = new(CityAcross),
            LeaderDot = MapMarks.Dot,
            LeaderColor = Color.White.WithAlpha(0.9f),

            // From the middle of the city the view opens just wide enough to hold the city, and no wider.
            FullMapOrthographicSize = CityAcross / 2 + 20,
        });
        AddRoutes(scene);

        // The player and the game camera are looked up only once the scene is built, so AddTo may
        // run before they are added. Until then Target and GameCamera are not set.
        scene.AfterBuild(() =>
        {
            miniMap.Target = scene.Require<Player>().Object;
            miniMap.GameCamera = CityLifeContent.GameCameraOf(scene).Object;
        });
        return miniMap;
    }

    static WorldSpaceForMiniMap AddPlane(Scene scene)
    {
        var plane = scene.Add("WorldSpace", new(0, PlaneHeight, 0), new(90, 0, 0));
        // Collider, mesh and WorldSpaceForMiniMap share this one size, and it must stay the extent
        // that the picture was painted for, or positions would no longer match the streets on it.
        var size = new Vector2(MapPicture.Extent);
        plane.Layer = Layers.MiniMap;
        // The box is 1 thick and centred 0.5 behind the panel, so its face lies level with the
        // picture.
        plane.Add(new BoxCollider { Centre = new(0, 0, 0.5f), Size = new(size, 1) });
        plane.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Map", mesh => mesh.Panel(default, size, Vector3.Back, new Rect(0, 0, 1, 1))),
            Material = new() { Name = "Map", Texture = MapPicture.Texture, Unlit = true, Hazy = false },
        });
        return plane.Add(new WorldSpaceForMiniMap { Size = size });
    }

    /// <summary>
    /// The mark is built inactive and stays unseen until its object is switched on. A null arrow,
    /// as the player's mark has, leaves it with its icon alone.
    /// </summary>
    static SceneObject AddMark(Scene scene, string name, Sprite icon, Color color, Sprite? arrow, float layer)
    {
        var mark = scene.Add(name);
        mark.Active = false;
        mark.Add(new MarkForMiniMap
        {
            IconImage = icon,
            ArrowImage = arrow,
            Color = color,
            IconScale = MapMarks.Scale,
            SortLayer = layer,
        });
        return mark;
    }

    static void AddRoutes(Scene scene)
    {
        var gps = scene.Add("GPS");
        // The quest route gets its height through its renderer's Y, the own route through its
        // object's position. The extra 0.2 keeps the two from lying in one plane where they
        // overlap.
        var (quest, user) = (gps.AddChild("Quest route"), gps.AddChild("Own route", new(0, RouteHeight + 0.2f, 0)));
        quest.Layer = user.Layer = Layers.MiniMap;
        // This visual starts without a mesh, on the same object as the ribbon renderer.
        quest.Add(new MeshVisual());
        var ribbon = quest.Add(new AdvancedGPSRenderer { Y = RouteHeight, Width = 9, Color = Theme.Amber, Material = RouteInk });
        var line =
            user.Add(new SimpleGPSRenderer { lineRenderer = user.Add(new LineVisual { Width = 6, Color = Landmarks.PinColor }) });

        // Each line needs its object and the renderer on that same object, so the pairs must not
        // be crossed.
        gps.Add(new GPSManager
        {
            UseAdvancedLogic = true,
            qwestLine = new() { RendererGameObject = quest, Renderer = ribbon, isQwestLine = true },
            userMarkLine = new() { RendererGameObject = user, Renderer = line },
        });
        gps.Add(new GPSEnableHelper());
    }
}
