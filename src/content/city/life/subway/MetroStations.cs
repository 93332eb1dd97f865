/*
 * Assembles the subway under one "Metro" object whose MetroManager ties the pieces together. AddTo
 * creates the manager first, because the panel's exit buttons call it and the stations become
 * children of its object. Each station then gets its triggers, its two cutscenes and its map mark.
 */
using Content.City.Buildings;
using Content.City.Life.Map;
using Content.Interface;
using Content.Quests;
using static Content.Kit.Widgets;

namespace Content.City.Life.Subway;

/// <summary>The four stations with their cutscenes, and the panel on which a destination is chosen.</summary>
public static class MetroStations
{
    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        var manager = scene.Add("Metro").Add(new MetroManager());
        manager.MetroPanel = Panel(canvas, manager).AddTo(canvas.Panels).Find<MetroPanel>();
        // The lookup waits until the scene is built, so the interactions manager and its button
        // need not exist yet when AddTo runs. By then both must, as there is no fallback.
        scene.AfterBuild(
            () => scene.Require<PlayerInteractionsManager>().GetInMetroButton!.Require<Button>().Clicked += manager.GetInMetro);
        foreach (var place in Places.MetroStations)
            AddStation(manager.Object.AddChild(place.Name, place.Position, place.Euler));
    }

    static void AddStation(SceneObject station)
    {
        // The lower trigger lies wholly more than 2 m down, at the foot of the stair.
        station.Layer = Layers.IgnoreCasts;
        // Centred 1 m up and 2 m high, this trigger reaches from street level to head height.
        station.Add(new BoxCollider { Centre = new(0, 1, 0), Size = new(5, 2, 4), IsTrigger = true });
        station.Add(new BoxCollider
        {
            Centre = new(0, 0.7f - MetroEntrance.Depth, MetroEntrance.StairFoot + 2.5f),
            Size = new(4, 1.4f, 2),
            IsTrigger = true,
        });

        // The walk down ends on the near edge of the lower trigger, which runs from StairFoot +
        // 1.5 to StairFoot + 3.5.
        var platform = new Vector3(0, -MetroEntrance.Depth, MetroEntrance.StairFoot + 1.5f);
        var metro = station.Add(new Metro
        {
            EnterPoint = station.AddChild("EnterPoint", new(0, 0, -4.6f), new(0, 180, 0)).Transform,
            MainEnterCutsceneManager =
                CutsceneKit.Add(station, "Going down", [CutsceneKit.Walk(platform), CutsceneKit.Watch(new(1.2f, 2.2f, -3))]),
            MainExitCutsceneManager =
                CutsceneKit.Add(station, "Coming up", [CutsceneKit.Walk(new(0, 0, -8)), CutsceneKit.Watch(new(3, 2, -13))]),
        });
        // Metro and mark refer to each other, so the mark can only be attached once the metro
        // exists.
        metro.MetroMark = station.Add(new MetroMarkForMiniMap
        {
            MainMetro = metro,
            IconImage = Landmarks.MetroBadge,
            IconScale = MapMarks.Scale,
            SortLayer = 3,
        });
    }

    /// <summary>
    /// Starts hidden. Both exits run ExitMetro. The default mark scale here must match the
    /// IconScale set in AddStation, and the legend's green matches the animation's.
    /// </summary>
    static Widget Panel(GameCanvas canvas, MetroManager manager) => Layer(
            "MetroPanel",
            PageBackButton("LeaveMetro", manager.ExitMetro),
            PageTitle("Metro"),
            MapScreens.FullMap(),
            MapScreens.Beside(
                -1,
                MapScreens.LegendRow(Landmarks.MetroBadge, "You are here", new Color(1, 0.92f, 0)),
                MapScreens.LegendRow(Landmarks.MetroBadge, "Destination", Color.Green),
                MapScreens.LegendRow(Landmarks.MetroBadge, "Other stations")),
            MapScreens.Beside(
                1,
                Heading("Rides are free"),
                Note("Click a station to choose it, and click it again to travel there."),
                PlainButton("Leave the metro", manager.ExitMetro, Icons.Exit)))
        .Filled(Theme.Solid, 0).Animated().FreesPointer().Hidden()
        .With(panel => new MetroPanel
        {
            MenuManager = canvas.Switcher,
            MetroPaneleAnimator = panel.Object.Require<PanelAnimator>(),
            MetroMapMarkDefaultScale = MapMarks.Scale,
            MetroMapMarkScale = MapMarks.Scale * 1.7f,
            AnimationSettings = new(Scale: 1.8f, Color.Green, Color.Hex(0x7DFF8C), timePerFrame: 1),
        });
}
