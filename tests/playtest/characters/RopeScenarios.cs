/*
 * Tests the rope and the wall climbing together: flights to a tower, to the foot of a wall and
 * over a canopy, a jump on to a wall, and pulling a pedestrian in. StartWithRope grants both
 * abilities, then each scenario places the hero, aims the view with the mouse and presses Q, since
 * the rope goes where he looks. Picture strips pass the time between checks, so their lengths set
 * when the checks fall.
 */
using Content.City;

namespace Playtests.Characters;

static class RopeScenarios
{
    [Scenario("characters")]
    static void RopesATowerAndCrawlsOverTheTop(Playtest game)
    {
        StartWithRope(game);
        game.PlaceHero(Places.TallWall.Offset(ahead: -55));
        game.Face(Places.TallWall.Offset(ahead: 5, up: 40));
        game.Shot("rope-aim");

        game.Press(Key.Q);
        Assert.True(game.HeroMoves.rope!.RopeEnabled);
        game.Strip("rope-throw", seconds: 0.24f, pictures: 3);
        // The throw comes before the flight: 0.24 s after the key he must still be slow, and
        // within another 0.16 s faster than 10, so he takes off between 0.24 and 0.40 s.
        Assert.InRange(game.Hero.rigidbody.Velocity.Flat.Length(), 0, 3);
        game.Until(() => game.Hero.rigidbody.Velocity.Flat.Length() > 10, seconds: 0.16f);
        game.Strip("rope-flight", seconds: 0.96f, pictures: 4);
        game.SideStrip("rope-side", seconds: 0.2f, pictures: 1);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 3);
        game.Strip("rope-arrival", seconds: 0.48f, pictures: 4);
        // With no key held he must hang on near the height he aimed at, about 39 m for a point at
        // 40.
        game.Throughout(() => game.HeroMoves.IsWallClimbing && Math.Abs(game.HeroPosition.Y - 39) < 2, seconds: 1);

        game.Hold(Key.W);
        game.Wait(1);
        game.Shot("wall");
        game.SideStrip("crawl", seconds: 0.56f, pictures: 4, from: new(-3, 0.3f, -1.2f));
        game.Until(() => game.HeroMoves.AnimOnGround, seconds: 12);
        game.Release(Key.W);
        game.Wait(1);
        game.Shot("roof");

        // The roof is far above the 39 m where he arrived, so only the crawl can have brought him
        // here.
        Assert.InRange(game.HeroPosition.Y, 55.5f, 58);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    [Scenario("characters")]
    static void AHookAtTheFootOfAWallLeavesHimStanding(Playtest game)
    {
        StartWithRope(game);
        game.PlaceHero(Places.TallWall.Offset(ahead: -12));
        game.Face(Places.TallWall.Offset(ahead: 5, up: 0.4f));

        game.Press(Key.Q);
        Assert.True(game.HeroMoves.IsRopeFlying);
        // The hook is just 0.4 m up, so the flight runs along the ground; he must not be dragged
        // under it.
        game.Throughout(() => game.HeroPosition.Y > -0.15f, seconds: 3);

        Assert.True(game.HeroMoves.AnimOnGround && !game.HeroMoves.IsRopeFlying);
    }

    [Scenario("characters")]
    static void ARopeOverTheCasinoCanopyStopsHimShortOfItsLip(Playtest game)
    {
        StartWithRope(game);
        List<float> knocks = [];
        // The event is static and would keep the handler after this scenario, so the finally block
        // must take it off even when a check fails.
        HitEntity.HitLanded += Note;
        try
        {
            // From near and far, the rope passes just over the canopy's front, which his body cannot clear.
            foreach (var (back, up) in new[] { (-6f, 3f), (-14f, 6.5f), (-24f, 5.6f) })
            {
                game.PlaceHero(Places.Casino.Offset(ahead: back), Places.Casino.Heading);
                game.Wait(1);
                game.Face(Places.Casino.Offset(ahead: 20, up: up));
                game.Press(Key.Q);
                Assert.True(game.HeroMoves.IsRopeFlying);
                game.Until(() => !game.HeroMoves.IsRopeFlying, seconds: 3);
                // Together with the wait below, this leaves 2 s after the flight for a late knock
                // to land before the list is checked.
                game.Strip($"canopy-rope{-back}", seconds: 0.8f, pictures: 4);
                game.Wait(1.2f);
                Assert.Empty(knocks);
                Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
            }
        }
        finally
        {
            HitEntity.HitLanded -= Note;
        }

        void Note(HitEntity target, DamageType kind, HitEntity? owner, float damage)
        {
            // Hits on others in the city are reported here too and must not count.
            if (target == game.Hero)
                knocks.Add(damage);
        }
    }

    [Scenario("characters")]
    static void JumpsOnToAWallAndOffItAgain(Playtest game)
    {
        StartWithRope(game);
        game.PlaceHero(Places.TallWall);
        game.Hold(Key.W);
        game.Wait(0.6f);
        game.Press(Key.Space);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 1.5f);
        game.Release(Key.W);
        game.Wait(0.5f);

        float start = game.HeroPosition.X;
        game.Press(Key.A, seconds: 1);
        // Facing the wall, his left is towards falling X, so the difference is positive when A
        // moves him the right way.
        Assert.InRange(start - game.HeroPosition.X, 1.5f, 2.3f);
        game.Press(Key.Space);
        game.Until(() => game.HeroMoves.AnimOnGround, seconds: 2);
        Assert.True(game.Hero.IsRunning);
    }

    [Scenario("characters")]
    static void RopesAPedestrianAndPullsThemIn(Playtest game)
    {
        StartWithRope(game);
        var person = game.StandFacingSomebody(metres: 14);
        game.Face(person.Transform.Position + Vector3.Up * 1.1f);

        game.Press(Key.Q);
        game.Strip("drag-throw", seconds: 0.32f, pictures: 2);
        // The pedestrian must still be whole 0.32 s after the key and limp within 0.2 s more. The
        // hips can be fetched only after that, because there is no ragdoll before.
        Assert.Null(person.GetRagdollHips());
        game.Until(() => person.GetRagdollHips() is not null, seconds: 0.2f);
        var hips = person.GetRagdollHips()!;
        game.Strip("drag", seconds: 0.96f, pictures: 4);

        // The pedestrian stood 14 m away, so coming within 4 m takes a real pull.
        game.Until(() => Vector3.Distance(hips.Position, game.HeroPosition) < 4, seconds: 1.5f);
    }

    /// <summary>
    /// Wall climbing is granted with the rope because a flight to a wall ends in a climb.
    /// </summary>
    static void StartWithRope(Playtest game)
    {
        game.StartInCity();
        game.Grant<GameItemRope>();
        game.Grant<GameItemWallClimb>();
    }
}
