/*
 * Plays short scenarios in the running game and photographs what a player sees close up. Each
 * scenario starts its own session, puts the hero somewhere, turns him to a computed point, waits
 * half a second for the view to settle and then takes a named shot. The arrow and map scenarios
 * also measure the scene through assertion helpers, and the fountain scenario checks its emitters
 * before the pictures. The flower beds are only photographed, so a fault there shows in the
 * pictures alone.
 */
using Content.City;
using Content.City.Plan;

namespace Playtests.Streets;

/// <summary>Pictures from street level of the things that a player sees up close: the guide arrow, the map, the park.</summary>
static class CloseUps
{
    [Scenario("streets")]
    static void TheGuideArrowReadsFromEverySide(Playtest game)
    {
        var quest = game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        game.TravelTo(Places.Plaza.Position, heading: 0);
        var target = quest.GetQwestTarget()!.Position;
        var hero = game.HeroPosition;
        // Flattened before it is normalized, so that the offsets below are true metres along the
        // ground even when the target stands higher or lower.
        var toTarget = (target - hero).Flat.Normalized;

        game.Face(hero - toTarget * 20 + Vector3.Up * 2);
        game.Wait(0.5f);
        game.Shot("arrow-front");
        AssertArrowPointsAt(game, target);

        // Swapping X and Z and negating one gives a level direction at right angles to the target:
        // (0, 0, 1) becomes (1, 0, 0).
        game.Face(hero + new Vector3(toTarget.Z, 0, -toTarget.X) * 20 + Vector3.Up * 2);
        game.Wait(0.5f);
        game.Shot("arrow-side");
        AssertArrowPointsAt(game, target);

        game.Face(hero + toTarget * 20 + Vector3.Up);
        game.Wait(0.5f);
        game.Shot("arrow-behind");
        game.Hold(Key.W);
        game.Wait(1.2f);
        game.Shot("arrow-walking");
        game.Release(Key.W);

        // Still reckoned from the spot where he stood before the walk, since hero was read only
        // once.
        game.Face(hero + toTarget * 2 + Vector3.Down * 6);
        game.Wait(0.5f);
        game.Shot("arrow-above");
        AssertArrowPointsAt(game, target);

        // Against the glass of a tower, where the arrow once sank into the panes.
        game.TravelTo(Places.SpireDoor.Offset(ahead: -3), heading: 0);
        game.Face(game.HeroPosition + Vector3.Forward * 20 + Vector3.Up * 4);
        game.Wait(0.5f);
        game.Shot("arrow-at-the-glass");
    }

    /// <summary>The arrow leads the way across the ground and shows its face, not its edge, to the camera.</summary>
    static void AssertArrowPointsAt(Playtest game, Vector3 target)
    {
        var arrow = game.Quests.Arrow!.Transform;
        Assert.True(arrow.Object.Active);
        // Both directions are flattened, so a difference in height does not count, and the angle
        // is taken from the arrow's own place, not the hero's.
        Assert.Equal(0, Calc.Angle(arrow.Forward.Flat, (target - arrow.Position).Flat), 1f);
        var toEye = (Camera.Main.Transform.Position - arrow.Position).Normalized;
        // For unit vectors this is the sine of the angle by which the eye leaves the plane of the
        // arrow's face: 0 is face on, and the limit of 0.05 is about 3 degrees.
        var edgeOn = Math.Abs(Vector3.Dot(toEye, arrow.Right));
        Assert.True(edgeOn < 0.05f, $"The camera sees the arrow's edge ({edgeOn:F2}).");
    }

    /// <summary>
    /// Wherever it is opened, the map has the hero in the middle and all of the city in view, and no icon hides another.
    /// </summary>
    [Scenario("streets")]
    static void TheMapOpensOnTheHeroWithTheWholeCity(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var map = MiniMap.Instance;
        void OpenAndLook(string name)
        {
            game.Press(Key.M);
            game.Until(() => map.IsFullScreen && game.Shows("FullMap"), seconds: 2);
            game.Wait(0.5f);
            game.Shot($"map-{name}");

            var view = game.Widget("FullMap").ScreenBounds;
            Assert.Equal(0, Vector2.Distance(game.OnFullMap(game.HeroPosition), view.Centre), 2f);
            var half = map.CitySize / 2;
            // The city is centred on the origin, so plus and minus half its size give the corners;
            // the map's Y is the world's Z.
            foreach (var corner in new[] { -half, half, new(half.X, -half.Y), new(-half.X, half.Y) })
            {
                Assert.True(view.Grown(1).Contains(game.OnFullMap(new(corner.X, 0, corner.Y))),
                    $"The map {name} cuts the city off.");
            }

            // From the middle of the city, the city all but fills the view.
            var across = game.OnFullMap(new(half.X, 0, 0)).X - game.OnFullMap(new(-half.X, 0, 0)).X;
            // Holds only near the middle. With the hero a quarter of the city's width off centre,
            // the view must span 1.5 widths to keep the far edge in, and the city fills just 67%
            // of it.
            if (name == "plaza")
                Assert.True(across > 0.9f * view.Width, $"The map shows the city {across / view.Width:P0} as wide as itself.");
            AssertIconsApart(map);

            game.Press(Key.Escape);
            // The pause must have ended too, because the next round travels or opens the map again
            // in the running game.
            game.Until(() => !map.IsFullScreen && !GameplayUtils.OnPause, seconds: 2);
        }

        foreach (var (name, place) in new[] { ("plaza", Places.Start), ("market", Places.Market),
            ("docks", Places.ContainerYard), ("beach", Places.Beach), ("airfield", Places.Terminal) })
        {
            game.TravelTo(place.Position, place.Heading);
            OpenAndLook(name);
        }

        // The hero stays at the airfield, the last place above, so only the shape of the screen
        // changes.
        foreach (var (shape, width, height) in new[] { ("4x3", 1280, 960), ("21x9", 2560, 1080) })
        {
            Screen.Resize(width, height);
            OpenAndLook($"airfield-{shape}");
        }
        Screen.Resize(1280, 720);
    }

    static float Width(Transform icon) => icon.Get<SpriteVisual>()!.Size.X * icon.WorldScale.X;

    static void AssertIconsApart(MiniMap map)
    {
        var icons = map.WorldSpace.Transform.Children.Where(child => child.Object.ActiveInHierarchy
            && child.Object.Name == MarkForMiniMap.IconName && child.Get<SpriteVisual>()!.Color.A > 0).ToList();
        // With no icons found, the checks below would pass without testing anything.
        Assert.True(icons.Count > 10);
        foreach (var (a, i) in icons.Select((icon, i) => (icon, i)))
        {
            foreach (var b in icons.Skip(i + 1))
            {
                // Half the sum of the widths is the distance at which two icons just touch. Widths
                // of 10 and 20 give 15, and a tenth of overlap is let through, so they must stand
                // more than 13.5 apart.
                float size = (Width(a) + Width(b)) / 2;
                Assert.True((a.Position - b.Position).Flat.Length() > 0.9f * size,
                    $"Two icons cover each other at {a.Position}.");
            }
        }

        // An icon that had to give way still shows which spot it stands for.
        var spots = map.Leaders.Select(line => line.Points[0].Flat).ToList();
        foreach (var mark in Stage.FindAll<MarkForMiniMap>().Where(mark => mark.DrawedIcon is { } icon && icons.Contains(icon.Transform)))
        {
            var spot = mark.Transform.Position.Flat;
            // An icon 10 wide counts as pushed once it is more than 4 from its spot; a smaller
            // shift still covers the spot and needs no line.
            var pushed = (mark.DrawedIcon!.Transform.Position.Flat - spot).Length() > 0.4f * Width(mark.DrawedIcon.Transform);
            Assert.True(!pushed || spots.Exists(start => Vector3.Distance(start, spot) < 0.5f),
                $"The icon of {mark.Object.Name} stands off its spot with no line back to it.");
        }
    }

    [Scenario("streets")]
    static void TheParkFountainPlays(Playtest game)
    {
        game.StartAlone(Places.Fountain);
        var basin = Lots.FountainPark.Centre;
        var jets = Stage.FindAll<ParticleEmitter>()
            .Where(emitter => emitter.Object.Name == "Jet" && Vector3.Distance(emitter.Transform.Position, basin) < 10).ToList();
        Assert.Equal(17, jets.Count);
        // The lower bound proves that each jet is already spraying, not merely present.
        Assert.All(jets, jet => Assert.InRange(jet.Count, 20, jet.MaxParticles));

        game.Face(basin + Vector3.Up * 2);
        game.Wait(0.5f);
        game.Strip("fountain", seconds: 0.3f, pictures: 3);
        // Set last, so that the strip above is not taken at this level; the shot is told not to
        // use the best quality.
        GraphicsQuality.Level = GraphicsQuality.Lowest;
        game.Shot("fountain-lowest", atBestQuality: false);
    }

    [Scenario("streets")]
    static void FlowerBedsBloom(Playtest game)
    {
        game.StartAlone(Places.Fountain);
        game.PlaceHero(Lots.FountainPark.At(-2, -37));
        game.Face(Lots.FountainPark.At(-6, -27));
        game.Wait(0.5f);
        game.Shot("flower-beds");

        game.TravelTo(Lots.Market.At(-2, -38));
        game.Face(Lots.Market.At(-8, -32));
        game.Wait(0.5f);
        game.Shot("flower-bed-market");
    }
}
