/*
 * Checks the vehicles that drive themselves: police cars and tanks sent after a wanted hero, robot
 * cars that unfold to attack, and a quest car on a route. The police scenarios begin with
 * BeWanted, which starts the city, puts the hero on Street and lowers relations with the police;
 * the others start the city themselves. After that they mostly poll the stage until the expected
 * vehicle turns up, since spawning takes its own time, and measure how near it came with
 * DistanceTo.
 */
using Content.City;
using Content.Vehicles;

namespace Playtests.Vehicles;

/// <summary>Police cars, police tanks, robot cars and quest cars drive themselves.</summary>
static class PursuitScenarios
{
    static readonly Place Street = new("Street", Places.LongStraight.Offset(ahead: 330), 90);

    [Scenario("vehicles")]
    static void PoliceCarPullsUpAndItsOfficerGetsOut(Playtest game)
    {
        BeWanted(game, stars: 1);
        game.Until(() => Stage.FindAll<PoliceSiren>()
            .Exists(siren => siren.Working && DistanceTo(game, siren) < 20), seconds: 60);
        var siren = Stage.FindAll<PoliceSiren>().MinBy(siren => DistanceTo(game, siren))!;
        var (car, autopilot) = (siren.Require<DrivableVehicle>(), siren.GetInChildren<Autopilot>()!);
        // The two lamps must differ, so exactly one is lit at the moment of the check.
        Assert.True(siren.SirenAudioSource.IsPlaying && siren.RedLight.Active != siren.BlueLight.Active);
        game.ShotOf(car.Transform, "police-chasing", new(-4, 2, 5));

        game.Until(() => autopilot.DriverExit, seconds: 25);
        Assert.True(DistanceTo(game, car) < 20.5f);
        game.Wait(0.7f);
        game.ShotOf(car.Transform, "police-getting-out", new(-5, 2, 3));
        game.Until(() => !siren.Working, seconds: 2);
        Assert.False(siren.SirenAudioSource.IsPlaying || siren.RedLight.Active || siren.BlueLight.Active);
        // The officer is looked for among the traffic manager's people, within 4 m of the car,
        // which shows that he stepped out of this one.
        Assert.Contains(TrafficManager.Instance.Npcs, npc => npc.StatusNpc.Faction == Faction.Police
            && Vector3.Distance(npc.Transform.Position, car.Transform.Position) < 4);
    }

    [Scenario("vehicles")]
    static void PoliceTankClosesInAndFires(Playtest game)
    {
        BeWanted(game, stars: 5);
        game.Hero.Immortal = true;
        // Returns the first tank gun that is cooling down, the sign of a shot just fired, or null
        // while there is none.
        RangedWeapon? Loaded() => Stage.FindAll<DrivableTank>().Select(tank => tank.MainGunOut.GetInChildren<RangedWeapon>())
            .FirstOrDefault(gun => gun is { IsOnCooldown: true });

        game.Until(() =>
        {
            // Relations are set hostile again at each poll, so a wait of up to 120 s does not
            // depend on their staying so.
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
            return Loaded() != null;
        }, seconds: 120);
        var gun = Loaded()!;
        Assert.True(DistanceTo(game, gun) < 15.5f);
        // A tank with its crew aboard must not offer itself to the hero.
        Assert.False(gun.GetInParent<DrivableTank>()!.IsAbleToEnter());
        game.ShotOf(gun.GetInParent<DrivableTank>()!.Transform, "police-tank", new(-7, 4, -8));
    }

    [Scenario("vehicles")]
    static void APoliceTankFiringFromBehindTheViewLightsTheEdgeTowardsIt(Playtest game)
    {
        BeWanted(game, stars: 5);
        // The scenario learns of a shell from DamageEvent, so the hero takes the hits and has
        // health enough to outlast them.
        game.Hero.Health.Setup(100_000, 100_000);
        var behind = game.Widget("HitFrom2").Object.Get<Picture>()!;
        DrivableTank? shooter = null;
        bool unseen = false;
        // Runs at each hit and overwrites both variables: a hit by anything but a tank sets the
        // shooter back to null and unseen to false.
        void Note(float damage, HitEntity? owner)
        {
            // The pattern demands a crew that is not null; otherwise a gun without an owner would
            // match a hit without one.
            shooter = Stage.FindAll<DrivableTank>().FirstOrDefault(tank =>
                tank.MainGunOut.GetInChildren<RangedWeapon>()?.WeaponOwner is { } crew && crew == owner);
            // Judged at the moment of the hit, because the polling below keeps turning the view.
            unseen = shooter is not null && !CameraManager.Instance.Frames(shooter.Transform.Position);
        }

        // The hero looks away from the nearest tank, so that its shells come from behind the view.
        game.Hero.DamageEvent += Note;
        game.Until(() =>
        {
            FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
            // The nearest tank is picked anew at each poll as they move about; while there is
            // none, MinBy gives null and the view is left alone.
            if (Stage.FindAll<DrivableTank>().MinBy(tank => DistanceTo(game, tank)) is { } nearest)
                game.LookAlong(game.HeroPosition - nearest.Transform.Position);
            return shooter is not null;
        }, seconds: 150);
        // Once unsubscribed, a later hit cannot change the result that is about to be checked.
        game.Hero.DamageEvent -= Note;

        Assert.True(unseen, "the tank was in view when its shell landed");
        Assert.True(behind.FadeAlpha > 0.3f, "the edge behind the view did not light");
    }

    [Scenario("vehicles")]
    static void ExplodingPoliceCarLeavesNobodyBehindAndIsReplaced(Playtest game)
    {
        BeWanted(game, stars: 1);
        game.Until(() => Stage.Find<Autopilot>() is { IsWorking: true }, seconds: 20);
        var car = Stage.Find<Autopilot>()!.Vehicle!;
        car.GetVehicleStatus().OnHit(DamageType.Explosion, null, 5000, car.Transform.Position, Vector3.Up, 0);

        // Checked straight after the hit with no wait between, inactive objects included, so a
        // crew member merely hidden in the wreck is found too.
        Assert.Null(car.GetInChildren<BaseNPC>(includeInactive: true));
        Assert.Null(car.GetInChildren<DummyDriver>(includeInactive: true));
        game.Until(() => Stage.Find<Autopilot>() is { IsWorking: true }, seconds: 15);
        // One replacement is enough: a second autopilot within 4 s fails the scenario.
        game.Throughout(() => Stage.FindAll<Autopilot>().Count <= 1, seconds: 4);
    }

    [Scenario("vehicles")]
    static void RobotCarUnfoldsBesideThePlayerAndAttacks(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Street);
        var traffic = TrafficManager.Instance;
        traffic.TransformerSpawnCooldown = 1;
        game.Until(() => Stage.Find<Transformer>() is { transformating: true }, seconds: 90);
        var robot = Stage.Find<Transformer>()!;
        Assert.True(DistanceTo(game, robot) < 21);

        game.Face(robot.Object.Transform.Position + Vector3.Up * 2);
        game.Shot("robot-car-unfolding");
        game.Wait(1.5f);
        game.ShotOf(robot.Object.Transform, "robot-car-unfolding-near", new(-5, 2.5f, 6), lookHeight: 1.2f);
        game.Until(() => !robot.transformating, seconds: 4);
        game.Until(() => robot.GetInChildren<SmartHumanoidController>()?.EnemyTarget == game.Hero, seconds: 3);
        // Having the hero as its target is not yet an attack; lost health shows that a blow
        // landed.
        game.Until(() => game.Hero.Health.Current < game.Hero.Health.Max, seconds: 20);
        game.Shot("robot-attacking");
    }

    [Scenario("vehicles")]
    static void QuestCarToursItsWaypoints(Playtest game)
    {
        game.StartInCity();
        // Four crossings round one block, in driving order: each shares its column or its row with
        // the next.
        Vector3[] corners = [Corner(0, -1), Corner(0, 0), Corner(-1, 0), Corner(-1, -1)];
        game.StopTraffic();

        // The car is taken away when the hero is not within tailing range of it.
        game.PlaceHero((corners[0] + corners[2]) / 2 + Vector3.Back * 14);
        // The car starts 30 m short of the first corner, facing it along the x axis.
        TrafficManager.Instance.SpawnQuestCar(VehicleTemplates.Of(VehicleList.Longcarr), corners[0] + new Vector3(-30, 0.1f, 0),
            Vector3.Right, corners);
        var car = Stage.Find<Autopilot>()!.Vehicle!;

        // The wait for a corner begins only when the one before was reached, so the order is
        // checked as well; each leg has 40 s.
        foreach (var corner in corners)
            game.Until(() => Vector3.Distance(car.Transform.Position, corner) < 11, seconds: 40);
    }

    static Vector3 Corner(int column, int row) => Places.Crossing(column, row).Position;

    /// <summary>
    /// Below five stars a further 1.9 is taken off: one star gives minus one weight minus 1.9, five
    /// stars exactly minus five weights.
    /// </summary>
    static void BeWanted(Playtest game, int stars)
    {
        game.StartInCity();
        game.PlaceHero(Street);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police,
            -stars * PlayerRelations.OneStarWeight - (stars < 5 ? 1.9f : 0));
    }

    /// <summary>
    /// Distance over the ground; a difference in height does not count.
    /// </summary>
    static float DistanceTo(Playtest game, Component thing) => (thing.Transform.Position - game.HeroPosition).Flat.Length();
}
