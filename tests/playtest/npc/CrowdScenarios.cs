/*
 * Watches people in calm and after a crime: their looks, strolling, greeting, flight, and the
 * stars that the police give. Most scenarios start alone on open ground and place their own
 * people, so nobody else disturbs the counts; the stroll needs the living city. Times returned by
 * game.Until are checked against ranges, so changes to the pace of turning back or forgetting show
 * up here. The small functions at the end count lit stars and measure distances to the street
 * grid.
 */
using Content.City;
using Content.Npc;
using Mind = Game.Npc.BaseNPC.NPCControllerType;

namespace Playtests.Npc;

/// <summary>Calm people, and what a crime does to them and to the police.</summary>
static class CrowdScenarios
{
    [Scenario("npc")]
    static void EveryFactionHasItsOwnLook(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        Template<BaseNPC>[] people =
        [
            NpcTemplates.Civilians[0], NpcTemplates.Civilians[1], NpcTemplates.Officer, NpcTemplates.Soldier,
            NpcTemplates.Gangster,
            NpcTemplates.Redneck, NpcTemplates.Mobster, NpcTemplates.Yakuza, NpcTemplates.Robot,
        ];
        // People stand 1.3 apart from -5.8 on. The robot, at index 8, gets 0.8 more room and
        // stands at 5.4 instead of 4.6.
        var row = people.Select((person, i) =>
            game.Stand(person, Places.OpenGround.Offset(right: i * 1.3f - 5.8f + (i == 8 ? 0.8f : 0), ahead: 12))).ToList();

        // From in front of the hero, who would otherwise stand in the middle of the picture.
        game.Wait(1);
        game.ShotOf(row[4].Transform, "factions", from: new(0.4f, 1.5f, 8.5f), lookHeight: 1.1f);

        Assert.All(row, npc => Assert.InRange(npc.Transform.Position.Y, -0.05f, 0.1f));
    }

    [Scenario("npc")]
    static void PedestriansStrollAndTurnBackWhenBlocked(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.Start.Offset(right: 30, ahead: -9), heading: 270);
        game.Wait(25);

        var walkers = Stage.FindAll<PedestrianHumanoidController>();
        Assert.True(walkers.Count(walker => walker.IsMoving) >= 6);
        Assert.All(walkers, walker => Assert.InRange(DistanceFromRoad(walker.Transform.Position), 0, 11));

        TrafficManager.Instance.EnableTrafficSpawn(false);
        // More than 25 from a crossing, the walker has sidewalk ahead and no corner near that
        // could explain a turn. If nobody qualifies, MinBy gives null and the scenario fails at
        // the next use.
        var mind = walkers.Where(walker => walker.IsMoving && DistanceFromCrossing(walker.Transform.Position) > 25)
            .MinBy(walker => Vector3.Distance(walker.Transform.Position, game.HeroPosition))!;
        var heading = mind.Transform.Forward;
        // The hero blocks the way 5 ahead and faces the walker: for a heading of 90 he gets 270.
        game.PlaceHero(mind.Transform.Position + heading * 5, heading.Heading + 180);
        game.Wait(0.6f);
        game.ShotOf(mind.Transform, "sidewalk", new(-2, 1.8f, -4));

        game.Until(() => !mind.IsMoving, seconds: 5);
        // A dot product below -0.5 means a turn of more than 120 degrees. The wait is counted from
        // the moment the walker stopped.
        var waited = game.Until(() => Vector3.Dot(mind.Transform.Forward, heading) < -0.5f, seconds: 7);
        Assert.InRange(waited, 4, 6);
        game.Until(() => mind.IsMoving, seconds: 2);
    }

    [Scenario("npc")]
    static void AStandingPersonGreets(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var voice = game.Stand(NpcTemplates.Greeters[0], Places.OpenGround.Offset(ahead: 5)).NPCPhrases;

        game.Hold(Key.W);
        game.Until(() => voice.LastSpoken == PhraseType.Greeting, seconds: 3);
    }

    [Scenario("npc")]
    static void APunchIsOneCrimeThatScattersCowardsAndIsForgotten(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        // The victim is within reach of a punch, and the cowards stand in a row 5 ahead at -3, -1,
        // 1 and 3. The last person is nearly 29 away and must stay calm.
        var victim = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(ahead: 1));
        var cowards = Enumerable.Range(0, 4)
            .Select(i => game.Stand(NpcTemplates.Civilians[i], Places.OpenGround.Offset(i * 2 - 3, ahead: 5))).ToList();
        var farAway = game.Stand(NpcTemplates.Civilians[5], Places.OpenGround.Offset(ahead: 26, right: 12));
        var blows = 0;
        victim.StatusNpc.OnHitEvent += _ => blows++;

        game.Hold(MouseButton.Left);
        game.Until(() => blows == 1, seconds: 4);
        game.Until(() => cowards[0].NPCPhrases.LastSpoken == PhraseType.RunOut, seconds: 1);
        game.Wait(0.7f);
        game.Shot("panic");
        game.Until(() => blows >= 2, seconds: 4);
        game.Release(MouseButton.Left);

        // At least two blows have landed by now, yet they count as one crime: 2 points and one
        // star.
        Assert.Equal(-2, game.PoliceStanding);
        Assert.Equal(1, LitStars(game));
        Assert.All(cowards, coward => Assert.InRange(coward.NPCRigidbody.Velocity.Length(), 6, 7.9f));
        Assert.Equal(Mind.Simple, farAway.CurrentControllerType);

        PoolManager.Instance.ReturnToPool(victim);
        // Forgetting starts slowly: the first change takes 17 to 21 seconds from here, and the
        // rest is gone about 3 seconds later.
        Assert.InRange(game.Until(() => game.PoliceStanding > -2, seconds: 22), 17, 21);
        Assert.InRange(game.Until(() => game.PoliceStanding == 0, seconds: 4), 2.9f, 3.1f);
        Assert.Equal(0, LitStars(game));
    }

    [Scenario("npc")]
    static void DyingClearsTheStars(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        for (var crimes = 0; crimes < 7; crimes++)
            FactionsManager.Instance.CommitedACrime();
        // One crime lights one star, but seven light only five, which is where the display stops.
        Assert.Equal(5, LitStars(game));
        Assert.Equal(Relations.Hostile, FactionsManager.Instance.GetPlayerRelations(Faction.Civilian));

        game.Hero.Die();

        // Waiting alone takes at least 17 seconds to win back the first point, so a clean record
        // within 10 must come from dying.
        game.Until(() => game.PoliceStanding == 0, seconds: 10);
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetPlayerRelations(Faction.Civilian));
    }

    static int LitStars(Playtest game) =>
        game.Widget("Stars").GetAllInChildren<Picture>().Count(star => star.Color == Content.Kit.Theme.Amber.Color);

    /// <summary>
    /// Streets run at 50, 150, -50 and so on. A coordinate of 130 wraps to 30 and is 20 away from
    /// the street at 150.
    /// </summary>
    static float ToNearestStreet(float coordinate) => MathF.Abs(Calc.Repeat(coordinate, 100) - 50);

    static float DistanceFromRoad(Vector3 point) => MathF.Min(ToNearestStreet(point.X), ToNearestStreet(point.Z));

    /// <summary>
    /// A crossing needs both coordinates near a street, hence the larger distance, where a road
    /// needs only one. The point X 50, Z 10 is 0 from a road but 40 from a crossing.
    /// </summary>
    static float DistanceFromCrossing(Vector3 point) => MathF.Max(ToNearestStreet(point.X), ToNearestStreet(point.Z));
}
