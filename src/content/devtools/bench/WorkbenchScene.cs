/*
 * Lays out a grid of stations, each pairing a spot with the component of one editing tool. Build
 * runs the constructor, then AddFixtures, and only then makes the inspector and camera, because
 * both read the finished station list. OnTable and OnPanel append to that list, and its length
 * decides where the next station goes.
 */
using Content.Devtools.Demos;
using static Content.Kit.Widgets;

namespace Content.Devtools.Bench;

/// <summary>A row of tables, each with something small to try one editing tool on, and the inspector that runs them.</summary>
sealed partial class WorkbenchScene
{
    /// <summary>Metres between tables.</summary>
    const float Spacing = 20;

    /// <summary>
    /// The top surface lies at height 0, so a fixture placed at the table's own spot stands on it.
    /// The underside is at -0.3 - 0.25 = -0.55, the height at which the constructor puts the floor.
    /// </summary>
    static readonly Mesh Table = MeshBuilder.Make("Table", mesh => mesh
        .Paint(Palette.Slate).BevelBox(new(0, -0.3f, 0), new(8.4f, 0.5f, 6.4f), 0.08f)
        .Paint(Palette.OffWhite.Shaded(0.85f)).BevelBox(new(0, -0.1f, 0), new(8, 0.2f, 6), 0.04f));

    static readonly Mesh Block = MeshBuilder.Make("Block", mesh => mesh.BevelBox(Vector3.Up * 0.3f, new(0.6f), 0.05f));
    static readonly Mesh Disc =
        MeshBuilder.Make("Disc", mesh => mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.06f, 0.6f, sides: 20));
    static readonly Mesh Ball = MeshBuilder.Make("Ball", mesh => mesh.Sphere(Vector3.Zero, 0.5f, sides: 16));

    readonly SceneObject root;
    readonly Widget canvas;
    readonly List<Workbench.Station> stations = [];

    WorkbenchScene(Scene scene)
    {
        root = scene.Add("Tables");
        root.AddChild("Floor", Vector3.Down * 0.55f).Add(new MeshVisual { Mesh = Arena.Paving(52), CastsShadows = false });
        canvas = CanvasOn(scene.Add("UI"));
    }

    /// <summary>
    /// Four stations to a row, centred on the origin. With 5 stations so far, 5 % 4 = 1 and 5 / 4 =
    /// 1 (whole-number division), giving (-0.5, 0, -0.5) * 20 = (-10, 0, -10). The value changes as
    /// soon as a station is added.
    /// </summary>
    Vector3 NextSpot => new Vector3(stations.Count % 4 - 1.5f, 0, stations.Count / 4 - 1.5f) * Spacing;

    public static void Build(Scene scene)
    {
        var bench = new WorkbenchScene(scene);
        bench.AddFixtures();

        // ConvertAll makes a new list, so a station added after this would be missing from Tools.
        // Tools keeps the order of the stations.
        var inspector = scene.Add(new Inspector { Tools = bench.stations.ConvertAll(station => station.Tool) });
        // Used both for the camera's first position and as ViewOffset, so the opening view of the
        // first station matches the offset the workbench is given.
        var offset = new Vector3(-3.6f, 8.2f, -9.6f);
        DeveloperScenes.AddCamera(scene, bench.stations[0].Spot + offset, new(38, 0, 0), new Camera { FieldOfView = 48 })
            .Add(new Workbench { Inspector = inspector, ViewOffset = offset, Stations = bench.stations });

        var log = DeveloperWidgets.LogLines(6).Wide(518).At(Anchor.BottomLeft, 12, 12).AddTo(bench.canvas);
        scene.Add(new LogTail(text => log.Label.Text = text) { LineCount = 6, LineLength = 84 });
    }

    static SceneObject AddProp(SceneObject parent, string name, Mesh mesh, Color color, Vector3 position, float heading = 0)
    {
        var prop = parent.AddChild(name, position, new(0, heading, 0));
        prop.Add(new MeshVisual { Mesh = mesh, Tint = color });
        return prop;
    }

    /// <summary>
    /// The camera starts about 13 metres from its table, the length of Build's offset, and over 20
    /// from the tables to either side, so a draw distance of 17 keeps the neighbours' captions out
    /// of view.
    /// </summary>
    static void AddCaption(SceneObject parent, string text, float height = 1) =>
        parent.AddChild("Caption", Vector3.Up * height)
            .Add(new TextVisual { Text = text, Height = 0.34f, FacesCamera = true, DrawDistance = 17 });

    /// <summary>
    /// The order here sets both the place on the grid and the order of the inspector's tools. The
    /// first entry is where the camera starts.
    /// </summary>
    void AddFixtures()
    {
        OnTable(RoadNodes);
        OnTable(Holders);
        OnTable(TwoSignals);
        OnTable(Orchard);
        OnTable(Litter);
        OnTable(TwoTowers);
        OnTable(TwoMaterials);
        OnTable(DetailedBall);
        OnTable(Clutter);
        OnTable(HiddenBoxes);
        OnTable(MeasuredBox);
        OnTable(Snapshot);
        OnPanel(TwoLayouts);
        OnPanel(WeaponSlots);
        OnTable(table => table.Add(new SceneOpener()));
    }

    void OnTable(Func<SceneObject, Component> build)
    {
        var spot = NextSpot;
        root.AddChild("Table", spot).Add(new MeshVisual { Mesh = Table });
        stations.Add(new(build(root.AddChild("Fixture", spot)), spot));
    }

    /// <summary>
    /// The station takes up a spot on the grid like any other, but no table is drawn there. The
    /// panel starts hidden and is handed to the station as well.
    /// </summary>
    void OnPanel(Func<Widget, Component> build)
    {
        var panel = Box(Theme.Solid).Named("Fixture").Sized(600, 320).Raised().At(Anchor.Right, 64).Hidden().AddTo(canvas);
        stations.Add(new(build(panel), NextSpot, panel));
    }
}
