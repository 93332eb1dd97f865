/*
 * Checks that police officers act in step with the wanted stars: when they wake, strike, hold back
 * and stand down, and what a stolen police car costs. The scenarios change the standing through
 * punches, thefts or directly through FactionsManager, then compare the stars with blows counted
 * on the hero. Counting starts before the provocation, so that no blow is missed. PunchUntilHurt
 * commits the offence and HurtBy supplies the running count.
 */
using Content.City;
using Content.Npc;
using Content.Vehicles;
using Mind = Game.Npc.BaseNPC.NPCControllerType;

namespace Playtests.Npc;

/// <summary>Officers on foot, and whether the stars on screen tell the hero what they will do.</summary>
static class OfficerScenarios
{
    [Scenario("npc")]
    static void AnOfficerLeavesAHeroWithoutStarsAloneUntilTheHeroHitsHim(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: 2, ahead: 6));
        var redneck = game.Stand(NpcTemplates.Redneck, Places.OpenGround.Offset(ahead: 1));
        // Listening starts before any punch, so the quiet check below covers blows from the very
        // beginning.
        var blows = HurtBy(game, officer);

        // Hitting somebody whom the police do not look after is no crime, but it wakes the officer.
        PunchUntilHurt(game, redneck);
        // The officer turns smart although no star is due, so the eight quiet seconds test an
        // alert officer, not an idle one.
        game.Until(() => officer.CurrentControllerType == Mind.Smart, seconds: 2);
        // With the redneck gone, nobody is left whose fight could disturb the quiet seconds.
        PoolManager.Instance.ReturnToPool(redneck);
        game.Throughout(() => FactionsManager.Instance.WantedStars == 0 && blows.Count == 0, seconds: 8);

        game.WalkTo(officer.Transform.Position, within: 1.3f);
        PunchUntilHurt(game, officer);
        // Unlike the redneck, the officer costs a star with the first blow, and only then may he
        // hit back.
        Assert.Equal(1, FactionsManager.Instance.WantedStars);
        game.Until(() => blows.Count > 0, seconds: 8);
    }

    [Scenario("npc")]
    static void WhenTheStarFadesTheOfficerStandsDownAndWalksOn(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: 2, ahead: 7));
        var victim = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(ahead: 1));
        var blows = HurtBy(game, officer);

        // Here the victim is a civilian, so the star comes without the officer himself having been
        // struck.
        PunchUntilHurt(game, victim);
        PoolManager.Instance.ReturnToPool(victim);
        Assert.Equal(1, FactionsManager.Instance.WantedStars);
        game.Until(() => blows.Count > 0, seconds: 10);

        // The hero does nothing more, so the star has to fade by itself.
        game.Until(() => FactionsManager.Instance.WantedStars == 0, seconds: 25);
        // The count is frozen at the fade; any later blow makes it differ and fails the check.
        var faded = blows.Count;
        game.Throughout(() => blows.Count == faded, seconds: 8);
        // Standing down takes longer than ceasing fire: he first stops hurting the hero and only
        // later returns to the simple controller.
        game.Until(() => officer.CurrentControllerType == Mind.Simple, seconds: 20);
    }

    /// <summary>
    /// An officer whom the hero struck fights him on, stars or none; so for as long as he does, a star shows: past the quiet
    /// spell after which a star fades, his blows still land only under one.
    /// </summary>
    [Scenario("npc")]
    static void AnOfficerWhomTheHeroStruckFightsOnOnlyUnderAStar(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: 2, ahead: 6));
        // Holds one entry for each blow by the officer: the number of stars lit on screen at that
        // very moment.
        List<int> starsAtEachBlow = [];
        game.Hero.DamageEvent += (_, owner) =>
        {
            if (owner == officer.StatusNpc)
                starsAtEachBlow.Add(StarsShown());
        };

        game.WalkTo(officer.Transform.Position, within: 1.3f);
        PunchUntilHurt(game, officer);
        // The wait runs 20 s past the attention time, so the record includes blows from when an
        // ordinary star would have faded.
        game.Wait(FactionsManager.PolliceAttentionTime + 20);
        // A check over all entries passes on an empty list, so enough blows must have landed for
        // the next one to mean something.
        Assert.True(starsAtEachBlow.Count > 20, $"The officer landed only {starsAtEachBlow.Count} blows in 40 s.");
        Assert.True(starsAtEachBlow.All(stars => stars > 0),
            $"{starsAtEachBlow.Count(stars => stars == 0)} of the officer's {starsAtEachBlow.Count} blows landed with no star showing.");
    }

    /// <summary>Stars lit on the screen's wanted row.</summary>
    static int StarsShown() => Stage.FindAll<CurrentRelationsView>().Sum(row =>
        row.m_RelationViews.Count(star => star.Image.Object.ActiveInHierarchy && star.Image.Color == star.Color.Color));

    [Scenario("npc")]
    static void AnOfficerHoldsFireTheMomentTheStarGoes(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: 2, ahead: 7));
        var victim = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(ahead: 1));
        var blows = HurtBy(game, officer);
        float lastBlow = 0;
        // Hits from anybody else leave the time as it was, so it holds the officer's latest blow.
        game.Hero.DamageEvent += (_, owner) => lastBlow = owner == officer.StatusNpc ? Time.Now : lastBlow;
        PunchUntilHurt(game, victim);
        PoolManager.Instance.ReturnToPool(victim);
        game.Until(() => blows.Count > 2, seconds: 10);

        // As his gun comes ready for the next shot, the standing warms past the star, as it does after a quiet spell.
        var gun = ((SmartHumanoidController)officer.CurrentController!).WeaponController.CurrentWeapon!;
        // Ends 0.1 s before the gun is ready again; with a delay of 1 s that is 0.9 s after the
        // blow. A newer blow moves the moment on, since the time is read afresh at each check.
        game.Until(() => Time.Now > lastBlow + gun.AttackDelay - 0.1f, seconds: 2);
        var police = FactionsManager.Instance;
        // Adds the opposite of the present standing, which brings it to zero: from -3 it adds 3.
        police.ChangePlayerRelations(Faction.Police, -police.GetPlayerRelationsValue(Faction.Police));
        var faded = blows.Count;
        game.Throughout(() => blows.Count == faded, seconds: 4);
    }

    [Scenario("npc")]
    static void TakingAPoliceCarCostsOneStarWhetherItStoodEmptyOrItsOfficerIsPulledOut(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var police = FactionsManager.Instance;

        var empty = game.TakeVehicle(VehicleList.Police, Places.OpenGround);
        Assert.Equal(1, police.WantedStars);
        // Getting out and back into the same car must not be charged as a second theft, so the
        // standing stays at exactly one star's weight.
        game.GetOut();
        game.GetIn(empty);
        game.Wait(1);
        Assert.Equal(-PlayerRelations.OneStarWeight, police.GetPlayerRelationsValue(Faction.Police));
        game.GetOut();
        // The car goes back to the pool and the standing to neutral, so the next theft is counted
        // from a clean start.
        PoolManager.Instance.ReturnToPool(empty);
        police.ChangePlayerRelations(Faction.Police, Relations.Neutral);

        // Once back in the pool, the same car is another car to steal. Copies made since are set aside until it comes out.
        List<DrivableVehicle> others = [];
        var again = game.ParkBesideHero(VehicleList.Police, Places.OpenGround);
        // The pool may hand out another copy first. Those are kept out of it, so that each request
        // yields a different car until the first one returns.
        while (again != empty)
        {
            // Stops the search with a failure once six other cars have been set aside.
            Assert.InRange(others.Count, 0, 5);
            others.Add(again);
            // Each next car is parked clear of the others, on alternating sides: -8 m with one set
            // aside, 16 m with two, -24 m with three.
            again = game.ParkBesideHero(VehicleList.Police, Places.OpenGround with
            {
                Position = Places.OpenGround.Offset(right: 8 * (others.Count % 2 == 0 ? others.Count : -others.Count)),
            });
        }
        game.GetIn(again);
        game.Until(() => police.WantedStars == 1, seconds: 3);
        game.GetOut();
        foreach (var car in others.Append(again))
            PoolManager.Instance.ReturnToPool(car);
        police.ChangePlayerRelations(Faction.Police, Relations.Neutral);

        var place = Places.OpenGround with { Position = Places.OpenGround.Offset(ahead: 20) };
        var manned = game.ParkBesideHero(VehicleList.Police, place);
        // The officer is seated by hand: placed at the car, made its child and then initialised as
        // its driver, all before the hero opens the door.
        var officer = PoolManager.Instance.GetFromPool(DummyDrivers.Officer, manned.Transform.Position, manned.Transform.Rotation);
        officer.Transform.Parent = manned.Transform;
        officer.InitDriver(manned);
        game.GetIn(manned);
        game.Until(() => police.WantedStars == 1, seconds: 6);
        // A second charge for pulling him out could come late, so two seconds pass before the
        // exact standing is checked.
        game.Wait(2);
        Assert.Equal(-PlayerRelations.OneStarWeight, police.GetPlayerRelationsValue(Faction.Police));
    }

    [Scenario("npc")]
    static void AHeroKilledByHisOwnBurningCarComesBackWithoutStars(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var police = FactionsManager.Instance;
        var car = game.TakeVehicle(VehicleList.Police, Places.OpenGround);
        // Clears the star for taking the car, so whatever standing follows comes from the
        // explosion.
        police.ChangePlayerRelations(Faction.Police, Relations.Neutral);

        // Crashed until it burns, as the wreck that caught the player did.
        var hull = car.GetVehicleStatus();
        // The damage is the present health less 40, so a hull at 300 would take 260 and be left
        // with 40.
        hull.OnHit(DamageType.Collision, game.Hero, hull.Health.Current - 40, car.Transform.Position, Vector3.Up, 0);
        game.GetOut();
        // The officer stands 2.5 m from the car so that the blast hurts him too, and the hero's 20
        // health makes it deadly for him.
        var officer = game.Stand(NpcTemplates.Officer, car.Transform.Position + car.Transform.Right * 2.5f);
        game.Hero.Health.Current = 20;
        game.Until(() => game.Hero.Dead, seconds: 15);
        // Without a hurt officer there would be no offence for the hero's return to wipe out.
        Assert.True(officer.StatusNpc.Health.Current < officer.StatusNpc.Health.Max, "The blast reached the officer too.");

        game.Until(() => !game.Hero.Dead, seconds: 30);
        Assert.Equal(0, police.WantedStars);
        // The standing is checked as well as the stars, because it could be below zero without
        // reaching a star.
        Assert.Equal(0, police.GetPlayerRelationsValue(Faction.Police));
    }

    /// <summary>Holds the left button on somebody in front until the first blow lands.</summary>
    static void PunchUntilHurt(Playtest game, BaseNPC person)
    {
        // Any loss of health ends the hold, whoever caused it, so nobody else should be hurting
        // this person meanwhile.
        var health = person.StatusNpc.Health;
        var before = health.Current;
        game.Face(person.StatusNpc.AimPoint);
        game.Hold(MouseButton.Left);
        game.Until(() => health.Current < before, seconds: 4);
        game.Release(MouseButton.Left);
    }

    /// <summary>The blows that this person lands on the hero, from now on.</summary>
    static List<float> HurtBy(Playtest game, BaseNPC person)
    {
        // The caller gets the live list, which goes on filling after the return. The handler is
        // not removed, so call this once for each person and count.
        List<float> blows = [];
        game.Hero.DamageEvent += (damage, owner) =>
        {
            if (owner == person.StatusNpc)
                blows.Add(damage);
        };
        return blows;
    }
}
