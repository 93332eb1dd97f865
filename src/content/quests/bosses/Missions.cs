/*
 * Turns a table of boss fights into missions and into the arenas where they take place.
 * RegisterScenes ties each scene name to a builder, and List describes the same entries as
 * missions that carry the same name, so a mission and its arena meet through SceneName. BuildArena
 * then lays out the deck, its cover, a floor, four walls and a navigation surface when the scene
 * is built.
 */
using Content.City;

namespace Content.Quests.Bosses;

/// <summary>The boss missions, and the scenes in which they are fought.</summary>
public static class Missions
{
    /// <summary>
    /// Each deck is given as a function, so its model is not asked for until an arena is built.
    /// </summary>
    static readonly Entry[] Entries =
    [
        new("Barge", () => ArenaModels.Barge, Places.BossArenas[0], Places.Quay, BossTemplates.Loader,
            "The Foreman",
            "Gannet's loading machine guards a barge full of stolen parcels.",
            "Wreck it. Back away from its fists and stay out of the red rings.",
            Money: 5000, Gems: 3),
        new("Rig", () => ArenaModels.Rig, Places.BossArenas[1],
            Places.Ports[2] with { Position = Places.Ports[2].Offset(right: 16) },
            BossTemplates.Crab,
            "King Crab",
            "Gannet has dug in on his rig, at the controls of a salvage walker.",
            "Crack the shell. Keep moving: its mortars aim where you stand.",
            Money: 12000, Gems: 8),
    ];

    sealed record Entry(
        string SceneName, Func<ArenaModels.Deck> Deck, Place Arena, Place Start, Template<BossManager> Boss,
        string Title, string Definition, string Objective, int Money, int Gems);

    public static void RegisterScenes() =>
        Array.ForEach(Entries, entry => Stage.Register(entry.SceneName, scene => BuildArena(scene, entry)));

    /// <summary>
    /// Each call makes a new list and bakes the icons again, so callers should keep the result.
    /// </summary>
    public static MissionList List()
    {
        var list = new MissionList();
        Array.ForEach(Entries, entry => list.Add(Describe(entry)));
        return list;
    }

    static SimpleMission Describe(Entry entry)
    {
        MissionPoint OnDeck(float x, float z, float heading = 0) =>
            new(entry.Arena.Offset(x, z), Quaternion.Euler(0, heading, 0));

        // The id comes from the boss template's name, so renaming a template changes the id of its
        // mission. The player arrives at z -14 and the boss stands at z 6 turned by 180 degrees,
        // so they begin 20 apart and face to face. The level points go clockwise round the deck
        // from +z.
        return new SimpleMission
        {
            missionId = "Mission" + entry.Boss.Name,
            Title = entry.Title,
            Definition = entry.Definition,
            Objective = entry.Objective,
            Icon = IconBaker.Bake(entry.Boss, new IconView(Yaw: 25, Pitch: 12, Width: 256, Height: 256)),
            SceneName = entry.SceneName,
            BossObject = entry.Boss,
            StartPosition = new(entry.Start.Position, entry.Start.Rotation),
            ExitPosition = new(entry.Start.Offset(right: 8), entry.Start.Rotation),
            TeleportPosition = OnDeck(0, -14),
            BossSpawnPosition = OnDeck(0, 6, heading: 180),
            m_LevelPoints = [OnDeck(0, 16), OnDeck(17, 0), OnDeck(0, -16), OnDeck(-17, 0)],
            m_RewardList =
            [
                Reward(PlayerInfoType.Money, entry.Money, Icons.Money, Theme.Money),
                Reward(PlayerInfoType.Gems, entry.Gems, Icons.Gem, Theme.Gems),
            ],
        };
    }

    static SimpleReward Reward(PlayerInfoType type, int amount, Sprite icon, Color color) =>
        new() { rewardType = type, amount = amount, icon = icon, iconColor = color, title = StringsUtility.FormatNumber(amount) };

    /// <summary>
    /// Everything hangs from the deck object, so the colliders are given in the arena's own space,
    /// with the deck surface at height 0.
    /// </summary>
    static void BuildArena(Scene scene, Entry entry)
    {
        const float Half = ArenaModels.Half, WallHeight = 40;
        var deck = entry.Arena.AddTo(scene, "Deck");
        deck.Layer = Layers.SimpleStaticObject;
        deck.Add(new MeshVisual { Mesh = entry.Deck().Mesh });
        foreach (var solid in entry.Deck().Solids)
            deck.AddChild("Cover").Add(new BoxCollider { Centre = solid.Centre, Size = solid.Size });

        var floor = deck.AddChild("Floor");
        floor.Layer = Layers.Terrain;
        // The box is 2 high and centred 1 below the deck, so its top is at 0. It reaches 1.5 past
        // Half on each side, beyond the outer faces of the walls.
        floor.Add(new BoxCollider { Centre = Vector3.Down, Size = new(2 * Half + 3, 2, 2 * Half + 3) });

        // Unseen, so they are kept from the rope and the camera.
        for (var side = 0; side < 4; side++)
        {
            var wall = deck.AddChild("Wall", default, new(0, side * 90, 0));
            wall.Layer = Layers.IgnoreCasts;
            // The inner face is exactly at Half, as the wall is 1 thick and centred at Half + 0.5.
            // The extra 2 in length closes the corners, where each wall meets its neighbour's
            // thickness.
            wall.Add(new BoxCollider { Centre = new(0, WallHeight / 2, Half + 0.5f), Size = new(2 * Half + 2, WallHeight, 1) });
        }

        // The walls are on IgnoreCasts, so that layer is added to StaticWorld here for the surface
        // to take them into account.
        deck.Add(new NavSurface
        {
            Bounds = Bounds.Around(entry.Arena.Position, new(2 * Half + 4, 6, 2 * Half + 4)),
            Layers = Layers.StaticWorld.With(Layers.IgnoreCasts),
            Clearance = 1.2f,
        });
    }
}
