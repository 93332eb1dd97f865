/*
 * Joins two scenes through one location. AddEntrance gives the game scene a LocationsManager and a
 * street door that carries Info; BuildScene fills the club scene with room, lights, staff and the
 * StripClub component. Spots serves both: Info turns it into a map of points and links in world
 * coordinates, and BuildScene makes spawn points from its first entries. Both doors are triggers
 * made by AddDoorway.
 */
using Content.Characters.Humans;
using Content.Core;
using Content.Core.Music;
using Content.Interface;
using Content.Npc;
using static Content.Kit.Widgets;

namespace Content.City.Life.Club;

/// <summary>The club's street door in the game scene, and the scene of its inside.</summary>
public static class NightClub
{
    /// <summary>
    /// The z of the south wall's inner face, -11.
    /// </summary>
    const float DoorWall = -ClubRoom.Depth / 2;
    /// <summary>
    /// Counts from the start of Spots, so the order there matters: the last two entries, (-2, -2)
    /// and (3, -3), are only walked through.
    /// </summary>
    const int WatchingSpots = 6;

    /// <summary>
    /// Spots on the floor, as (x, z) from its middle. Visitors appear at the first ones, and stop there to watch.
    /// </summary>
    static readonly Vector2[] Spots =
        [new(-3.5f, 3.5f), new(0, 4.5f), new(3.5f, 3.5f), new(-7.5f, 2), new(-7.5f, -3), new(7.5f, 0), new(-2, -2), new(3, -3)];

    /// <summary>
    /// Pairs of indices into Spots, each link given once: (0, 3) joins (-3.5, 3.5) to (-7.5, 2).
    /// Whoever reorders or removes a spot must renumber these.
    /// </summary>
    static readonly (int, int)[] Ways = [(0, 1), (1, 2), (0, 3), (3, 4), (4, 6), (0, 6), (1, 6), (1, 7), (2, 5), (5, 7), (6, 7)];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Spots and
    /// Ways; above them it would find null.
    /// </summary>
    static LocationInfo Info { get; } = new()
    {
        locationSceneName = nameof(Constants.Scenes.Club),
        OnLocationEnter = Channels.LocationEntered,
        OnLocationExit = Channels.LocationExited,
        map = new()
        {
            points = [.. Spots.Select(PointOfInterest)],
            connection = [.. Ways],
        },
    };

    public static void AddEntrance(Scene scene, GameCanvas canvas)
    {
        var spinner = Icon(Icons.Restart, 40).At(Anchor.BottomRight, 48, 48).Hidden()
            .With(icon => new TransformMover { Target = icon, Rotation = new(0, 0, -300) });
        scene.Add("Locations").Add(new LocationsManager
        {
            blackScreen = Layer("LocationFade").Filled(Color.Black, 0).Containing(spinner).Hidden().AddTo(canvas.Cover).Picture,
            spinner = spinner,
            uiGame = canvas.Game,
            uiMain = canvas.Main,
            timeForDimming = 0.5f,
        });

        var entrance = Places.Club.AddTo(scene, "Club entrance");
        // The exit point is 1.5 m behind the entrance and turned about, 5.4 m from the trigger, so
        // whoever comes out does not set it off again at once.
        entrance.Add(new StripClubExterior
        {
            triggerPoint = AddDoorway(entrance, ahead: 3.9f),
            exitPoint = entrance.AddChild("Exit point", new(0, 0, -1.5f), new(0, 180, 0)).Transform,
            locationInfo = Info,
        });
    }

    public static void BuildScene(Scene scene)
    {
        var club = Places.ClubInterior.AddTo(scene, "Club");
        ClubRoom.AddTo(club);
        AddLights(club);
        AddStaffAndMusic(club);
        // Spawn points are children of the club and so use the spots as they are. The two at x =
        // -7.5 face west to the bar, the others north to the stage. The enter point lies 6 m in
        // from the doorway, clear of its trigger.
        club.Add(new StripClub
        {
            visitorPrefabs = [.. NpcTemplates.ClubVisitors],
            spawnPoints = [.. Spots.Take(WatchingSpots)
                .Select(spot => club.AddChild("Spawn point", spot.AtHeight(0), new(0, spot.X < -7 ? 270 : 0, 0)).Transform)],
            MaxStaticVisitors = 10,
            enterPoint = club.AddChild("Enter point", new(0, 0, DoorWall + 6)).Transform,
            triggerPoint = AddDoorway(club, ahead: DoorWall),
        });
    }

    /// <summary>
    /// Map points belong to no scene object, so the spot is converted to world coordinates here.
    /// Select supplies the index.
    /// </summary>
    static InterestPoint PointOfInterest(Vector2 spot, int index) =>
        new(Places.ClubInterior.Offset(spot.X, spot.Y), index < WatchingSpots
            ? InterestType.WatchingPoint
            : InterestType.MovePoint);

    static TriggerPoint AddDoorway(SceneObject parent, float ahead)
    {
        // Raised by half the collider's height of 2.4 m, so that the trigger reaches down to the
        // floor.
        var doorway = parent.AddChild("Doorway", new(0, 1.2f, ahead));
        doorway.Layer = Layers.IgnoreCasts;
        doorway.Add(new BoxCollider { Size = new(2, 2.4f, 0.3f), IsTrigger = true });
        // Not limited to one use, since the same door is passed again and again.
        return doorway.Add(new TriggerPoint { m_Once = false });
    }

    static void AddStaffAndMusic(SceneObject club)
    {
        // At z = 9.2, on the stage and 1.8 m from the north wall, turned south to face the floor.
        var discJockey = club.AddChild("Disc jockey", new(0, 0.8f, ClubRoom.Depth / 2 - 1.8f), new(0, 180, 0));
        People.Build(discJockey, Outfits.StreetGang with { Gear = Gear.Sunglasses });
        discJockey.Add(new Animator { Graph = NpcGraphs.Partying });
        var speakers = discJockey.Add(new SoundSource { Clip = NeonDriveSongs.Tracks[0], Loop = true, PlayOnEnable = true });
        discJockey.Add(new BaseDinamicSoundController
        {
            sources = [speakers],
            VolumeEffect = 0.7f,
            IsInGameSound = true,
            IsMusicPlayer = true,
        });

        // At x = -11.6, between the shelves and the counter, looking east into the room.
        var barkeeper = club.AddChild("Barkeeper", new(1.4f - ClubRoom.Width / 2, 0, 0), new(0, 90, 0));
        People.Build(barkeeper, Outfits.Mobster with { Hat = HatStyle.None });
        barkeeper.Add(new Animator { Graph = NpcGraphs.Quiet });
    }

    static void AddLights(SceneObject club)
    {
        club.Add(new InteriorLighting
        {
            Lighting = new()
            {
                Shadows = false,
                SunHeight = 70,
                SunColor = Color.Hex(0xC9B8FF),
                SunStrength = 0.25f,
                SkyAmbient = Color.Hex(0x8A7AD0),
                GroundAmbient = Color.Hex(0x9A5A9A),
                AmbientStrength = 0.6f,
                Zenith = Color.Hex(0x2A1F50),
                Horizon = Color.Hex(0x4A2F70),
            },
        });

        var rig = club.AddChild("Light rig", new(0, 3.5f, 1));
        rig.Add(new TransformMover { Target = rig.Transform, Rotation = Vector3.Up * 50 });
        // Zip pairs three colours with three points on a circle and stops at the shorter list, so
        // a fourth colour needs a fourth point. As children of the rig the lights circle with it.
        foreach (var (color, spot) in new[] { ClubRoom.Pink, ClubRoom.Blue, ClubRoom.Purple }.Zip(Outlines.Circle(5, 3)))
            rig.AddChild("Spot", spot.AtHeight(0)).Add(new PointLight { Color = color, Strength = 2, Range = 12 });
        // Hung on the club and not on the rig, so it stays over the bar.
        club.AddChild("Bar light", new(-9, 3, 0)).Add(new PointLight { Color = ClubRoom.Warm, Strength = 1.5f, Range = 10 });
    }
}
