/*
 * Paints the sprites for the health bar and the kill count once, and AddTo hands them to the
 * components that show them.
 */
namespace Content.Devtools.Demos;

/// <summary>The health bar and the kill count of the main demonstration.</summary>
static class DemoHud
{
    static readonly Sprite EmptyBar = Bar(Theme.Track), FullBar = Bar(Theme.Danger);

    static readonly Sprite Kills = Painter.Sprite(300, 216, p => p
        .Box(p.Area, Theme.Panel, 24)
        .Text("WORMS", new(24, 36, 150, 40), Theme.Muted)
        .Text("ZOMBIES", new(24, 148, 150, 40), Theme.Muted));

    public static void AddTo(Scene scene, DemoGunner hero)
    {
        hero.Object.Add(new HealthBar { Empty = EmptyBar, Full = FullBar, PosX = 0.0125f, PosY = 0.91f });
        scene.Add(new ZombieHUD { HudTexture = Kills, Position = new(0.87f, 0.76f), TextPosition = new(0.952f, 0.78f) });
    }

    /// <summary>
    /// Both bars share frame, size and heart and differ only in the fill, so one can lie over the
    /// other without anything shifting.
    /// </summary>
    static Sprite Bar(Color fill) => Painter.Sprite(400, 100, p => p
        .Box(p.Area, Theme.Solid, 24)
        .Box(p.Area.Grown(-12), fill, 14)
        .Icon(Icons.Heart, new(26, 24, 52, 52), Color.White));
}
