/*
 * Fires rockets, grenades, incendiaries and a mech's missile, and lets a brazier burn the hero, to
 * check how blasts and fires act on people, cars, props and walls. Most scenarios build a
 * FiringRange, which starts the runway scene, then arm the hero, set targets at measured distances
 * ahead of him and attack; the brazier scenario plays in the city instead. Starting positions are
 * read, and hit recorders attached, before the event they measure, because the asserts compare
 * against them. Waits are bounded by a number of seconds, and the time a wait took is itself
 * checked in some scenarios.
 */
using Content.Vehicles;
using Content.Weapons;

namespace Playtests.Weapons;

/// <summary>Launchers, explosions and fires.</summary>
static class BlastScenarios
{
    [Scenario("weapons")]
    static void ARocketThrowsPeopleCarsAndProps(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.RPG);
        var car = range.Vehicle(VehicleList.Pregunta, ahead: 20, right: 3.5f);
        // The survivor keeps the default 1000 health and the casualty has 50, so that one rocket
        // gives both a living ragdoll and a corpse to measure.
        var (survivor, casualty) = (range.Dummy(ahead: 19, right: -2.5f), range.Dummy(ahead: 22, right: -1, health: 50));
        // Inactive props count too, so the nearest one may be switched off; it is activated below
        // when it is moved into place.
        var prop = Stage.FindAll<PseudoDynamicObject>(includeInactive: true)
            .MinBy(near => Vector3.Distance(near.Transform.Position, game.HeroPosition))!;
        // Detached before it is placed, since an inactive parent would keep it hidden and a moving
        // one would carry it along.
        prop.Transform.SetParent(null);
        (prop.Transform.Position, prop.Object.Active) = (FiringRange.At(17.5f, right: -1.5f), true);
        var (carWas, propWas) = (car.Transform.Position, prop.Transform.Position);

        game.Hold(MouseButton.Right);
        game.Wait(0.4f);
        game.Face(FiringRange.At(20));
        range.Portrait("hold-RPG");
        range.Attack();
        game.Wait(0.16f);
        game.Shot("rocket-in-flight");
        // The bodies' baselines are read as soon as the casualty dies, while both have hardly
        // moved. Reading them after the strip would leave out most of the flight that the asserts
        // measure.
        game.Until(() => casualty.Dead, seconds: 1);
        var (corpse, fallen) = (Stage.Find<RagdollMark>()!.Transform, survivor.GetRagdollHips()!);
        var (corpseWas, fallenWas) = (corpse.Position, fallen.Position);
        game.Strip("explosion", seconds: 0.48f, pictures: 4);
        // Flat leaves height out, so a body that is only tossed up and drops back does not pass.
        Assert.True(Vector3.Distance(corpse.Position.Flat, corpseWas.Flat) > 3, $"corpse {corpseWas} to {corpse.Position}");
        Assert.True(Vector3.Distance(fallen.Position.Flat, fallenWas.Flat) > 3, $"survivor {fallenWas} to {fallen.Position}");
        game.Strip("aftermath", seconds: 1.2f, pictures: 2);

        Assert.True(Vector3.Distance(car.Transform.Position, carWas) > 1, "car");
        Assert.True(Vector3.Distance(prop.Transform.Position, propWas) > 2, "prop");
    }

    [Scenario("weapons")]
    static void AnOfficerBlownOverInHisCarsDoorStaysInTheStreetWhenTheCarIsDrivenOff(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.RPG);
        var car = range.Vehicle(VehicleList.Police, ahead: 22, right: 2, turn: 90);
        var officer = PoolManager.Instance.GetFromPool(DummyDrivers.Officer, car.Transform.Position, car.Transform.Rotation);
        // Parented to the car like a seated driver. If he were still attached after the blast,
        // driving off would drag him along, which is what the end of the scenario looks for.
        officer.Transform.Parent = car.Transform;
        officer.InitDriver(car);
        game.Wait(0.5f);

        // He has stopped by the hero and is climbing out; the vehicle holds him until he is on his feet.
        car.GetInChildren<Autopilot>()?.DropPassangers();
        officer.InitOutOfVehicle(false, game.Hero, false);
        game.Frames(2);
        // Read only after InitOutOfVehicle and two frames, since the status belongs to the man on
        // foot. The 1000 health lets him outlive the rocket.
        var person = officer.InitedStatusNPC!;
        person.Health.Setup(1000, 1000);
        game.Wait(0.4f);
        game.Face(person.Transform.Position + Vector3.Up);
        range.Attack();
        game.Until(() => person.GetRagdollHips() is not null, seconds: 2);
        game.Strip("blown-out-of-the-door", seconds: 1, pictures: 2);

        // Where he is, lying or on his feet again.
        Vector3 Body() => person.GetRagdollHips()?.Position ?? person.Transform.Position;
        // Taken after the one-second strip, so that the throw itself does not count as straying.
        var fell = Body();
        game.PlaceHero(car.VehiclePoints.EnterFromPositions[0].Position, car.Transform.EulerAngles.Y);
        game.GetIn(car);
        game.Hold(Key.W);
        float strayed = 0;
        // Samples each frame and keeps the largest distance, so a body dragged away and then
        // dropped back near the start still fails. Body() is asked anew each time because he may
        // get up during the drive.
        for (float passed = 0; passed < 3; passed += Time.Step)
        {
            strayed = Math.Max(strayed, Vector3.Distance(Body().Flat, fell.Flat));
            game.Frames(1);
        }
        game.Release(Key.W);
        game.ShotAlong("left-in-the-street", fell + new Vector3(4, 4, 4), Body());

        // Without this check a car that never moved would let the next assert pass for nothing.
        Assert.True(Vector3.Distance(car.Transform.Position.Flat, fell.Flat) > 8, "The police car was not driven off.");
        Assert.True(strayed < 3, $"The officer's body went {strayed:F1} m with the car that was driven off.");
        // The height shows that he neither sank through the ground nor hangs in the air.
        Assert.InRange(Body().Y, -0.3f, 1.2f);
    }

    [Scenario("weapons")]
    static void ABlastHalvesAtHalfRangeAndStopsAtAWall(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.RPG);
        // The wall is 0.4 m thick and 6 m wide, so its near face is at 20 m and it reaches 3 m to
        // each side. The exposed dummy at 4.3 m to the right stands clear of its edge, while the
        // sheltered one is 1.3 m behind its near face plus 0.2 m.
        FiringRange.Wall(ahead: 20.2f);
        var (exposed, sheltered) = (range.Dummy(ahead: 19.9f, right: 4.3f), range.Dummy(ahead: 21.5f));
        var (onExposed, onSheltered) = (FiringRange.HitsOn(exposed), FiringRange.HitsOn(sheltered));

        game.Face(FiringRange.At(20, up: 1.2f));
        range.Attack();
        game.Wait(1);

        // One hit of 94 to 106 is accepted; two smaller hits that add up to 100 are not.
        Assert.Equal(100, Assert.Single(onExposed), 6f);
        Assert.Empty(onSheltered);
    }

    [Scenario("weapons")]
    static void ARocketAtArmsLengthExplodesAtOnce(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.RPG);
        // Half the wall's thickness brings its near face to 0.7 m. The hero gets 1000 health to
        // survive his own rocket.
        FiringRange.Wall(ahead: 0.9f);
        game.Hero.Health.Setup(1000, 1000);
        game.Wait(0.5f);

        range.Attack();

        // Checked with no wait after the attack, so the rocket must have burst and gone by the
        // time Attack returns.
        Assert.True(game.Hero.Health.Current < 900);
        Assert.Empty(Stage.FindAll<Projectile>());
    }

    [Scenario("weapons")]
    static void AGrenadeArcsAndAMissComesBack(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Launcher);
        var hits = FiringRange.HitsOn(range.Dummy(ahead: 20, right: 1));
        game.Face(FiringRange.At(20));
        range.Attack();
        range.Portrait("hold-Launcher");
        game.Until(() => hits.Count > 0, seconds: 2);

        range.Arm<RangedWeapon>(WeaponNameList.RPG);
        // Aims 50 m up over 10 m of ground, roughly 79 degrees, so that the rocket meets nothing.
        game.Face(FiringRange.At(10, up: 50));
        range.Attack();
        // Until returns the seconds it waited, so this measures the lifetime of a rocket that
        // misses.
        Assert.InRange(game.Until(() => Stage.Find<Projectile>() == null, seconds: 31), 29, 31);
    }

    [Scenario("weapons")]
    static void AnIncendiaryLeavesAGrowingFire(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.FLASH);
        // Stands 4.2 m beside the point of impact, out of reach of the fire at first.
        var hits = FiringRange.HitsOn(range.Dummy(ahead: 14, right: 4.2f));
        game.Face(FiringRange.At(14));
        range.Attack();
        range.Portrait("hold-FLASH");

        Assert.True(game.Until(() => hits.Count == 1, seconds: 5) > 2, "The fire must first grow to reach him.");
        game.Shot("fire");
        // The wait starts at the first hit, so its length is the interval between burns.
        Assert.Equal(1, game.Until(() => hits.Count == 2, seconds: 2), 0.05f);
        game.Wait(6);
        // The count is frozen here, and two seconds without a new hit show that the fire has gone
        // out.
        int burns = hits.Count;
        game.Throughout(() => hits.Count == burns, seconds: 2);
    }

    [Scenario("weapons")]
    static void ABrazierBurnsWhoeverLeansOnIt(Playtest game)
    {
        game.StartInCity();
        // Single also requires the city to hold exactly one such area.
        var brazier = Stage.FindAll<DamageOverTimeArea>().Single().Transform.Parent!.Position;
        game.PlaceHero(brazier + Vector3.Back * 3);
        game.Wait(1.1f);
        game.ShotOf(game.Hero.Transform, "brazier", from: new(1.8f, 1.5f, 5.5f), lookHeight: 0.8f);
        var hits = FiringRange.HitsOn(game.Hero);

        game.WalkTo(brazier, within: 0.8f);
        // Two hits are needed, so the burn has to repeat; one taken on the last steps of the walk
        // counts as well.
        game.Until(() => hits.Count == 2, seconds: 2.1f);
    }

    [Scenario("weapons")]
    static void AMechMissileClimbsThenTurnsToItsTarget(Playtest game)
    {
        var range = new FiringRange(game);
        var mech = range.Vehicle(VehicleList.Bigfoot, ahead: 4);
        var hits = FiringRange.HitsOn(range.Dummy(ahead: 40));
        game.Hub.InstantEnterVehicle(mech);
        game.Wait(4);
        game.Face(FiringRange.At(38));

        game.Press(MouseButton.Right);
        var missile = Stage.Find<HomingProjectile>()!.Transform;
        // The climb is measured against the mech, and must pass 10 m before the missile comes down
        // on the dummy 40 m ahead.
        game.Until(() => missile.Position.Y > mech.Transform.Position.Y + 10, seconds: 0.6f);
        game.Wait(0.4f);
        game.Shot("mech-missile");
        game.Until(() => hits.Count > 0, seconds: 2);

        game.Press(MouseButton.Left, seconds: 0.3f);
        game.Shot("mech-lasers");
        // A beam's visual can exist with no points, so more than one point is required to show
        // that a line is drawn.
        Assert.Contains(Stage.FindAll<LineVisual>(), line =>
            line.Object.Template == ShotEffects.LaserBeam && line.Points.Count > 1);
    }
}
