using System.Text;
using Content.City;
using Content.City.Plan;
using Content.Npc;
using Content.Vehicles;

namespace Playtests.Npc;

/// <summary>A wave of robot cars against a new player: he must be able to see it hurt him, get away on foot, or fight one robot.</summary>
static class RobotWaveScenarios
{
    /// <summary>Seconds a player takes to see that he is under fire and turn to run.</summary>
    const float Reaction = 1;

    /// <summary>Metres ahead of himself along the pavement that a fleeing player steers for.</summary>
    const float LookAhead = 10;

    static readonly Place Crossing = Places.Crossing(0, -2);

    [Scenario("npc")]
    static void ANewcomerWhoStandsUnderARobotWaveLastsLongEnoughToSeeIt(Playtest game)
    {
        OnACrossing(game);
        var (underFire, hits) = FaceAWave(game);
        Assert.True(underFire > 10, $"A standing hero fell {underFire:F1} s after the first shot:\n{hits}");
    }

    [Scenario("npc")]
    static void ANewcomerWhoRunsFromARobotWaveGetsAway(Playtest game)
    {
        OnACrossing(game);
        var (underFire, hits) = FaceAWave(game, flee: true);
        Assert.False(game.Hero.Dead, $"A fleeing hero fell {underFire:F1} s after the first shot:\n{hits}");
        Assert.True(game.Hero.Health.Current > game.Hero.Health.Max / 4, hits);
    }

    /// <summary>
    /// A police car nudged about the market goes slowly enough that a wave's cars stop and unfold round it. He is shot
    /// through the windows and the hull takes the rest; he must have time to see the robots and drive off before
    /// either gives out.
    /// </summary>
    [Scenario("npc")]
    static void ANewcomerWhoSitsInAPoliceCarAtTheMarketOutlastsTwentySecondsOfARobotWave(Playtest game)
    {
        game.StartInCity();
        var stall = Content.City.Plan.Lots.Market.At(11, -21);
        var car = game.TakeVehicle(VehicleList.Police, new Place("Market", stall + new Vector3(0, 0, 11), 180));

        // Taking it cost a star; the officers who would answer it are not what this is about.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        var (underFire, hits) = FaceAWave(game, seconds: 20);
        var hull = car.GetVehicleStatus().Health;
        Assert.True(!game.Hero.Dead && game.Hub.inVehicle && game.Hero.Health.Current > game.Hero.Health.Max / 3,
            $"After {underFire:F1} s under fire the hero kept {game.Hero.Health.Current:F0} and the car {hull.Current:F0} of {hull.Max:F0}:\n{hits}");
    }

    [Scenario("npc")]
    static void ANewcomerWithThePistolOfTheSecondJobBringsDownOneRobot(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.ArmWith(WeaponNameList.Glock);
        var robot = game.Stand(NpcTemplates.Robot, Places.OpenGround.Offset(ahead: 16), BaseNPC.NPCControllerType.Smart);

        game.ShootUntil(() => robot.StatusNpc.IsDead || game.Hero.Dead, foe => foe.Faction == Faction.Transformer, seconds: 60);
        Assert.True(robot.StatusNpc.IsDead && !game.Hero.Dead,
            $"The robot kept {robot.StatusNpc.Health.Current:F0} of its health and the hero {game.Hero.Health.Current:F0} of his.");
    }

    /// <summary>
    /// The waves keep their distance in time on every visit to the city: one who goes to the menu and plays on finds the
    /// plaza as he left it, not three robots waiting at the start.
    /// </summary>
    [Scenario("npc")]
    static void AReturnToTheCityFromTheMenuStartsTheWaitForAWaveAfresh(Playtest game)
    {
        const float Period = 20;
        Stage.SceneLoaded += scene => scene.Find<TrafficManager>()?.TransformerSpawnCooldown = Period;
        game.StartInMenu();
        game.Click("Play");
        game.AwaitScene(nameof(Constants.Scenes.Game));
        game.Wait(Period + 5);

        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene(nameof(Constants.Scenes.Menu));
        game.Click("Play");
        game.AwaitScene(nameof(Constants.Scenes.Game));
        game.Throughout(() => !Stage.FindAll<TransformerAutopilot>().Any(driver => driver.IsWorking), seconds: Period - 5);
    }

    static void OnACrossing(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Crossing);
    }

    /// <summary>
    /// Sends a whole wave at the hero and waits until he falls, or for some seconds after the first shot. One who flees
    /// runs from the hunters along a street once he has had time to react.
    /// </summary>
    static (float UnderFire, string Hits) FaceAWave(Playtest game, bool flee = false, float seconds = 60)
    {
        game.Wait(1);
        game.Until(() =>
        {
            game.Traffic.TransformerSpawnCooldown = 1;
            return Stage.FindAll<TransformerAutopilot>().Count(driver => driver.IsWorking) == 3;
        }, seconds: 20);

        float firstHit = -1;
        var hits = new StringBuilder();
        void Note(HitEntity target, DamageType kind, HitEntity? owner, float damage)
        {
            if (target != game.Hero)
                return;
            if (firstHit < 0)
                firstHit = Time.Now;
            hits.AppendLine($"{Time.Now - firstHit,5:F1} s: {damage:F0} {kind} from {owner?.Name ?? "nobody"}");
        }

        HitEntity.HitLanded += Note;
        try
        {
            Vector3? away = null;
            var pictured = false;
            game.Until(() =>
            {
                if (!pictured && firstHit >= 0 && Time.Now - firstHit > Reaction)
                {
                    pictured = true;
                    game.Shot("robot-wave-under-fire");
                }

                if (flee && firstHit >= 0 && Time.Now - firstHit > Reaction)
                {
                    away ??= AwayFromHunters(game);
                    game.Hold(Key.W, Key.LeftShift);
                    game.LookAlong(AheadOnThePavement(away.Value, game.HeroPosition) - game.HeroPosition);
                }

                return game.Hero.Dead || firstHit >= 0 && Time.Now - firstHit > seconds;
            }, seconds: 120);
        }
        finally
        {
            HitEntity.HitLanded -= Note;
        }

        return (Time.Now - firstHit, hits.ToString());
    }

    /// <summary>
    /// A point some way ahead on the nearer pavement of the street that leads away from the crossing: a player who flees keeps
    /// to it with the mouse, clear of the traffic in the road and of what stands by the kerb and the shop fronts.
    /// </summary>
    static Vector3 AheadOnThePavement(Vector3 away, Vector3 hero)
    {
        var (crossing, across) = (Crossing.Position, Vector3.Cross(Vector3.Up, away));
        var side = Vector3.Dot(hero - crossing, across) < 0 ? -1 : 1;
        return crossing + across * (side * StreetGrid.Walkway) + away * (Vector3.Dot(hero - crossing, away) + LookAhead);
    }

    /// <summary>Along the street from the crossing, whichever way leads furthest from the wave.</summary>
    static Vector3 AwayFromHunters(Playtest game)
    {
        var hunters = Stage.FindAll<TransformerAutopilot>().Where(driver => driver.Vehicle is not null)
            .Select(driver => driver.Vehicle!.Transform.Position)
            .Concat(Stage.FindAll<Transformer>().Where(robot => robot.Object.Active).Select(robot => robot.Object.Transform.Position));
        var away = hunters.Aggregate(Vector3.Zero, (sum, hunter) => sum + (game.HeroPosition - hunter).Flat);
        return Math.Abs(away.X) > Math.Abs(away.Z) ? new(Math.Sign(away.X), 0, 0) : new(0, 0, Math.Sign(away.Z));
    }
}
