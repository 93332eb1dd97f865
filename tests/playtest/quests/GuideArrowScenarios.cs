using Content.City;
using Playtests.Characters;

namespace Playtests.Quests;

static class GuideArrowScenarios
{
    /// <summary>
    /// With his back to a tower's glass, the camera comes in close behind the hero, and the arrow that is drawn over
    /// everything would fill the view.
    /// </summary>
    [Scenario("quests")]
    static void TheGuideArrowLooksNoLargerWhenTheCameraComesClose(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        var arrow = game.Quests.Arrow!.Transform;
        float Seen() => arrow.WorldScale.X / Vector3.Distance(Camera.Main.Transform.Position, arrow.Position);

        game.TravelTo(Places.Plaza.Position, heading: 0);
        game.Wait(0.5f);
        float usual = Seen();

        game.TravelTo(Places.SpireDoor.Offset(ahead: -3), heading: 0);
        game.Hold(Key.W);
        game.Wait(1.5f);
        game.Release(Key.W);
        game.Face(game.HeroPosition + Vector3.Back * 20);
        game.Wait(1);
        game.Shot("arrow-camera-close");

        Assert.True(Vector3.Distance(Camera.Main.Transform.Position, arrow.Position) < DirectionArrow.FullSizeDistance,
            "The camera did not come close.");
        Assert.True(Seen() <= usual * 1.05f, $"The arrow looks {Seen() / usual:F1} times its usual size.");
    }

    /// <summary>
    /// Seen from behind the hero, an arrow pointing ahead and one pointing back at the camera both showed their nose
    /// above their tail, so a player turned away from the target ran on the wrong way.
    /// </summary>
    [Scenario("quests")]
    static void TheGuideArrowTellsATargetAheadFromOneBehind(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        game.TravelTo(Places.Plaza.Position, heading: 0);
        var arrow = game.Quests.Arrow!.Transform;
        var toTarget = (game.Quests.MarkedTarget!.Position - game.HeroPosition).Flat.Normalized;

        foreach (var (way, sign) in new[] { ("ahead", 1), ("behind", -1) })
        {
            game.Face(game.HeroPosition + Vector3.Up * 1.6f + toTarget * (sign * 30));
            game.Wait(1);
            game.Shot($"arrow-target-{way}");
            var (nose, tail) = (Camera.Main.WorldToScreen(arrow.Position + arrow.Forward * 0.3f),
                Camera.Main.WorldToScreen(arrow.Position - arrow.Forward * 0.3f));
            Assert.True(sign * (nose.Y - tail.Y) > 10,
                $"With the target {way}, the arrow's nose is {nose.Y - tail.Y:F0} pixels above its tail.");
        }
    }
    /// <summary>While he lay dead the arrow stayed over his body, pointing the way for nobody.</summary>
    [Scenario("quests")]
    static void TheGuideArrowIsGoneWhileHeLiesDeadAndBackWhenHeWakes(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        game.StopTraffic();
        var arrow = game.Quests.Arrow!.Get<MeshVisual>()!;
        bool Shown() => arrow.Object.ActiveInHierarchy && arrow.Enabled && Camera.Main.Sees(arrow.Bounds);

        // A step off the roof of the house on the east side of the lane, 11 m up, knocks him down; then he is shot dead.
        game.PlaceHero(Places.Alley.Offset(right: 3.3f, up: 11.3f), Places.Alley.Heading + 270);
        game.Wait(1);
        Assert.True(Shown());
        game.Press(Key.W, seconds: 0.4f);
        game.Until(() => game.Hero.CurrentRagdoll is not null, seconds: 4);
        game.Wait(1);
        Assert.True(Shown(), "The arrow went while he was only knocked down.");
        PlayerManager.Instance.PlayerAsTarget.OnHit(DamageType.Bullet, null, 500, game.HeroPosition, Vector3.Up);
        Assert.True(game.Hero.Dead);
        game.Throughout(() => !Shown(), seconds: 1.5f);
        game.Shot("arrow-while-dead");

        game.WakesAt(Places.Hospital);
        game.Until(Shown, seconds: 1);
    }
}
