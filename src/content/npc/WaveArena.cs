/*
 * Builds the fenced yard for the arena fights as one scene object. AddTo gives it an area, a fence
 * and a WaveManager, which holds the two fights from ScrapAt and GauntletAt and the cutscenes for
 * going in and coming out. The constants Scrap and Gauntlet are positions in the waves array, so
 * the two must change together. AddFence sets four walls round the centre, and they share one
 * barrier mesh that is built on first use.
 */
using Content.City;
using Content.Quests;

namespace Content.Npc;

/// <summary>The freight yard where the street gang takes on all comers.</summary>
public static class WaveArena
{
    /// <summary>Indices of the fights.</summary>
    public const int Scrap = 0, Gauntlet = 1;

    /// <summary>Metres from the centre to the fence.</summary>
    const float Half = 24;

    public static void AddTo(Scene scene)
    {
        var arena = scene.Add("WaveArena", Places.WaveArena.Position);
        // The volume is 50 m wide, a metre past the fence on each side, and reaches from 2 m below
        // the yard to 22 m above it.
        arena.Add(new Area { Volume = Bounds.Around(Places.WaveArena.Offset(up: 10), new(2 * Half + 2, 24, 2 * Half + 2)) });
        AddFence(arena.AddChild("Borders"));

        var centre = arena.AddChild("Centre", default, new(0, 270, 0)).Transform;
        // Entering fades to black and the first exit frame fades back from it. That second fade is
        // not a main piece, so the walk decides when the frame ends.
        arena.Add(new WaveManager
        {
            waves = [ScrapAt(centre), GauntletAt(centre)],
            enterCutsceneManager = CutsceneKit.Add(arena, "Enter", [CutsceneKit.Fade(Color.Clear, Color.Black, seconds: 1.6f)]),

            // The tides appear east of the centre, so the player is walked west, out of their reach.
            exitCutsceneManager = CutsceneKit.Add(arena, "Exit",
                [CutsceneKit.Walk(new(-11, 0, 0)), CutsceneKit.Watch(new(-15, 2.5f, -6)),
                    CutsceneKit.Fade(Color.Black, Color.Clear, seconds: 1.2f, isMain: false)],
                [CutsceneKit.Walk(new(-9.5f, 0, 0)), CutsceneKit.Watch(new(-14.5f, 2.6f, 0))]),
        });
        arena.Add<QuestToWaveAdapter>();
    }

    /// <summary>
    /// Rewards run from the shortest time to the longest while the pay falls: 45 s goes with 3000,
    /// 180 s with 1000.
    /// </summary>
    static Wave ScrapAt(Transform centre) => new()
    {
        targetPosition = centre,
        npcs = [NpcTemplates.ArenaBrawler, NpcTemplates.ArenaBrawler, NpcTemplates.ArenaGunner],
        Tides = 2,
        MaxDistance = 40,
        rewards = [Within(45, money: 3000, experience: 900), Within(90, money: 1800, experience: 600),
            Within(180, money: 1000, experience: 400)],
    };

    static Wave GauntletAt(Transform centre) => new()
    {
        targetPosition = centre,
        npcs = [NpcTemplates.ArenaBrawler, NpcTemplates.ArenaGunner, NpcTemplates.ArenaBrawler,
            NpcTemplates.ArenaGunner, NpcTemplates.ArenaGunner],
        Tides = 4,
        MaxDistance = 40,
        rewards = [Within(120, money: 9000, experience: 2500), Within(200, money: 6000, experience: 1800),
            Within(360, money: 3500, experience: 1200)],
    };

    static WaveReward Within(float seconds, int money, int experience) =>
        new(seconds, new() { MoneyReward = money, ExperienceReward = experience });

    static void AddFence(SceneObject borders)
    {
        borders.Add<Borders>();
        for (var side = 0; side < 4; side++)
        {
            // Place and turn use the same angle, so the wall's own X axis runs along its edge:
            // side 1 lands at (24, 0, 0), turned by 90 degrees.
            var wall = borders.AddChild("Wall", Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 0, Half),
                new(0, side * 90, 0));
            wall.Layer = Layers.SimpleStaticObject;
            wall.Add(new MeshVisual { Mesh = Barrier });
            // The box matches the drawn barrier in length, height and depth at the foot. The
            // obstacle below repeats it, so change both together.
            wall.Add(new BoxCollider { Centre = new(0, 0.6f, 0), Size = new(2 * Half, 1.2f, 0.7f) });
            wall.Add(new NavObstacle { Centre = new(0, 0.6f, 0), Size = new(2 * Half, 1.2f, 0.7f) });
        }
    }

    static Mesh Barrier => field ??= MeshBuilder.Make("ArenaBarrier", m =>
    {
        for (var block = 0; block < Half; block++)
        {
            // Centres run from -23 to 23 in steps of 2 m, and a width of 1.94 m leaves a gap of 6
            // cm.
            var foot = new Vector3(2 * block + 1 - Half, 0, 0);
            m.Paint(block % 2 == 0 ? Color.Hex(0xD9433B) : Palette.OffWhite, Finish.Satin)
                .Taper(foot, new(1.94f, 0.7f), new(1.94f, 0.3f), 0.45f)
                .BevelBox(foot + Vector3.Up * 0.75f, new(1.94f, 0.9f, 0.3f), 0.05f);
            // Blocks 2, 6, 10 and so on to 22 carry a lamp, which makes six to a wall, each on a
            // red block.
            if (block % 4 == 2)
                m.Paint(Color.Hex(0xFFB53D), Finish.Lamp).Sphere(foot + Vector3.Up * 1.32f, 0.13f);
        }
    });
}
