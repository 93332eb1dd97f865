/*
 * Drives the hero over open ground with key presses and checks his speed, jumps, climbs and
 * footing against fixed numbers. Each scenario starts the city, puts him on a known place, holds
 * keys while time passes and then reads his state. The picture strips are part of the timing,
 * because they play the game on between pictures. Pace measures one gait at a time, and Block
 * builds the kerb and the slopes.
 */
using Content.City;

namespace Playtests.Characters;

static class GroundScenarios
{
    [Scenario("characters")]
    static void WalksRunsSprintsAndCrouches(Playtest game)
    {
        game.StartInCity();
        game.Shot("hero-start");
        game.CloseUp("hero-close-up");
        game.PlaceHero(Places.OpenGround);

        Assert.Equal(1.6f, Pace(game, "walk", Key.W, Key.CapsLock), 0.15f);
        Assert.Equal(4.5f, Pace(game, "run", Key.W), 0.15f);
        Assert.Equal(7, Pace(game, "sprint", Key.W, Key.LeftShift), 0.15f);
        Assert.Equal(1.5f, Pace(game, "crouch", Key.W, Key.C), 0.15f);

        var turningPoint = game.HeroPosition;
        // Distance has no sign, so this speed would also fit a run forwards; the X comparison
        // below proves the direction. With Shift held he must still keep to 4.5, not the sprint's
        // 7.
        Assert.Equal(4.5f, Pace(game, "retreat", Key.S, Key.LeftShift), 0.15f);
        Assert.True(game.HeroPosition.X < turningPoint.X, "Shift must not turn a retreat into a charge.");

        game.Wait(0.5f);
        var restingPlace = game.HeroPosition;
        game.Throughout(() => Vector3.Distance(game.HeroPosition, restingPlace) < 0.02f, seconds: 1);
    }

    [Scenario("characters")]
    static void JumpsForFiveStaminaAndLandsUpright(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        game.Hold(Key.W);
        game.Wait(1);
        float stamina = game.Hero.stats.stamina.Current;

        game.Press(Key.Space);
        Assert.Equal(stamina - 5, game.Hero.stats.stamina.Current, 0.01f);
        // The strip plays 0.6 s, so the height below is read in mid-jump, with W still held.
        game.SideStrip("jump", seconds: 0.6f, pictures: 3);
        Assert.InRange(game.HeroPosition.Y, 2.2f, 2.8f);
        game.SideStrip("landing", seconds: 1, pictures: 5);

        Assert.True(game.Hero.IsRunning && game.HeroMoves.AnimOnGround);
        Assert.Equal(1, game.Hero.Transform.Up.Y, 0.001f);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    [Scenario("characters")]
    static void ClimbsLedgesByJumpingAtThem(Playtest game)
    {
        game.StartInCity();
        foreach (var (place, height) in new[] { (Places.LowLedge, 0.8f), (Places.HighLedge, 1.3f) })
        {
            game.PlaceHero(place);
            game.Press(Key.W, seconds: 0.7f);
            game.Press(Key.Space);
            Assert.Equal(AnimState.Obstacle, game.HeroMoves.CurAnimState);
            game.SideStrip($"climb-{height}", seconds: 1.1f);
            game.Wait(0.4f);

            Assert.Equal(height, game.HeroPosition.Y, 0.12f);
            Assert.True(game.HeroMoves.AnimOnGround && game.Hero.collider.Enabled);
        }
    }

    [Scenario("characters")]
    static void TakesKerbsAndSlopesInHisStride(Playtest game)
    {
        game.StartInCity();
        var corner = Places.OpenGround;
        Block(corner.Offset(ahead: 6, up: 0.1f), new(4, 0.2f, 4));
        // Tilted by 12 degrees, a 12 m slab covers 12 * cos 12° = 11.74 m of ground. The first
        // therefore ends near 16 + 5.87 = 21.87 and the second begins near 27.7 - 5.87 = 21.83, so
        // they meet in a ridge without a gap.
        Block(corner.Offset(ahead: 16, up: 1), new(12, 0.2f, 4)).EulerAngles = new(0, 0, 12);
        Block(corner.Offset(ahead: 27.7f, up: 1), new(12, 0.2f, 4)).EulerAngles = new(0, 0, -12);
        game.PlaceHero(corner);

        game.Hold(Key.W);
        // At the run's 4.5 m/s, 8.5 s make about 38 m, which takes him over both slopes and into
        // the range below.
        game.Throughout(() => game.HeroMoves.AnimOnGround, seconds: 8.5f);

        Assert.InRange(Vector3.Distance(game.HeroPosition, corner.Position), 35, 40);
    }

    static Transform Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block") { Layer = Layers.SimpleStaticObject };
        block.Transform.Position = centre;
        return block.Add(new BoxCollider { Size = size }).Transform;
    }

    /// <summary>Holds the keys, checks that the legs swing, and returns the settled speed in m/s.</summary>
    static float Pace(Playtest game, string gait, params Key[] keys)
    {
        const float Seconds = 0.8f;
        game.Hold(keys);
        game.Wait(1);
        var start = game.HeroPosition;
        // The strip's waits add up to Seconds, so the distance covered can be divided by it: 3.6 m
        // in 0.8 s gives 4.5 m/s.
        game.SideStrip(gait, Seconds);
        float speed = Vector3.Distance(game.HeroPosition, start) / Seconds;

        var foot = game.Hero.GetHips().FindDeep(Skeleton.LeftFoot)!;
        // Measured in the hero's own space, the foot must come ahead of him and then fall behind,
        // which a body sliding along with still legs would fail.
        game.Until(() => game.Hero.Transform.InverseTransformPoint(foot.Position).Z > 0.15f, seconds: 1);
        game.Until(() => game.Hero.Transform.InverseTransformPoint(foot.Position).Z < -0.15f, seconds: 1);
        game.Release(keys);
        return speed;
    }
}
