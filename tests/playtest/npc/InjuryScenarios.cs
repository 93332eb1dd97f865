/*
 * Puts people through a car strike, a rope, gunfire and deep water, and checks both what becomes
 * of the body and what it costs the hero with the police. A standing person and his ragdoll are
 * separate objects, so the scenarios follow a fall by the person's object going inactive and a
 * corpse by its ragdoll mark. Most start on emptied streets, while the shot driver needs real
 * traffic and so starts in the living city.
 */
using Content.City;
using Content.Economy;
using Content.Npc;

namespace Playtests.Npc;

/// <summary>People who are run over, roped, killed and shot at the wheel.</summary>
static class InjuryScenarios
{
    [Scenario("npc")]
    static void AManKnockedDownByACarGetsUp(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        var man = game.Stand(NpcTemplates.Redneck, Places.OpenGround.Offset(ahead: 22));

        // Each check also steers. The aim point is 60 m ahead, far beyond the man at 22 m, so the
        // car is still driving when it strikes him.
        game.Until(() =>
        {
            game.SteerTowards(Places.OpenGround.Offset(ahead: 60), speed: 15);
            return !man.Object.Active;
        }, seconds: 8);
        // Steering may leave these keys held, so they are let go before braking.
        game.Release(Key.W, Key.A, Key.D);
        game.Brake();
        game.Shot("run-over");

        Assert.InRange(man.StatusNpc.LastDamage, 10, 15);
        // The blow is credited to the driver's status in the car, not to the hero on foot.
        Assert.IsType<DriverStatus>(man.StatusNpc.LastHitOwner);
        game.Until(() => man.Object.Active, seconds: 12);
        game.Wait(1);
        // Back on his feet he must neither have sunk into the ground nor hang above it.
        Assert.InRange(man.Transform.Position.Y, -0.05f, 0.2f);
    }

    [Scenario("npc")]
    static void ARopedManGetsUpAndAKilledOneLeavesACorpseMoneyAndAmmunition(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        StuffManager.Instance.EquipAbility((GameItemAbility)ItemsManager.Instance.GetItem(ItemIds.Rope)!, 0);
        var mobster = game.Stand(NpcTemplates.Mobster, Places.OpenGround.Offset(ahead: 14));
        var status = (HumanoidStatusNPC)mobster.StatusNpc;

        game.Face(status.AimPoint);
        game.Press(Key.Q);
        // Ragdoll hips exist only once the rope has thrown him down; his own object becoming
        // active again means he got up.
        game.Until(() => status.GetRagdollHips() is not null, seconds: 2);
        game.Until(() => mobster.Object.Active, seconds: 12);

        // The hero is placed 7 m away, which keeps what the dead man drops within the 12 m that
        // Near searches.
        game.PlaceHero(mobster.Transform.Position - Vector3.Forward * 7);
        game.ArmWith(WeaponNameList.Glock);
        game.ShootUntil(() => status.IsDead, foe => foe == status, seconds: 10);
        game.Wait(1.5f);
        game.Shot("corpse");

        Assert.Equal(-2, game.PoliceStanding);
        // Exactly one ragdoll also shows that the one from the roping is gone.
        var corpse = Assert.Single(Stage.FindAll<RagdollMark>());
        Assert.Single(Near<MoneyPickup>(game.Hero));
        Assert.Single(Near<BulletsPickup>(game.Hero));
        game.Until(() => !corpse.Object.ActiveInHierarchy, seconds: 9);
    }

    [Scenario("npc")]
    static void ADriverShotThroughTheWindowSlumps(Playtest game)
    {
        game.StartInCity();
        game.ArmWith(WeaponNameList.Glock);
        // A driver counts only once he sits under a drivable car, and spawning stops after one is
        // found so that no further cars arrive.
        game.Until(() => Stage.FindAll<TrafficDriver>()
            .Any(driver => driver.GetInParent<DrivableCar>() is not null), seconds: 10);
        TrafficManager.Instance.EnableTrafficSpawn(false);
        var car = Stage.FindAll<TrafficDriver>().Select(driver => driver.GetInParent<DrivableCar>())
            .First(found => found is not null)!;
        var dummy = car.GetInChildren<DummyDriver>()!;
        var body = dummy.DriverStatus!;
        game.PlaceHero(car.Transform.Position + car.Transform.Forward * 14, car.Transform.Forward.Heading + 180);
        // The hero blocks the road 14 m ahead, facing the car, and shooting waits until it has all
        // but stopped.
        game.Until(() => car.Speed() < 1, seconds: 5);

        // At most 12 bursts, with the aim renewed before each because the driver's body can move.
        for (var shots = 0; shots < 12 && !dummy.DriverDead; shots++)
        {
            game.Face(body.AimPoint);
            game.Press(MouseButton.Left, 0.4f);
        }

        Assert.True(dummy.DriverDead);
        game.ShotOf(car.Transform, "slumped-driver", new(-2.6f, 1.5f, 1.5f));
        Assert.Equal(-2, game.PoliceStanding);
    }

    [Scenario("npc")]
    static void PeopleDrownSeenOrUnseenAndABodyInSightDoesNotSink(Playtest game)
    {
        // The hero does nothing to the man, so the death must come from the water itself.
        void Drown(Vector3 spot)
        {
            var man = game.Stand(NpcTemplates.Redneck, spot).StatusNpc;
            game.Until(() => man.IsDead, seconds: 5);
            Assert.Equal(DamageType.Water, man.LastDamageType);
        }

        game.StartAlone(Places.Quay with { Position = Places.Quay.Offset(ahead: 12) });
        Drown(Places.Quay.Offset(ahead: 36));

        game.TravelTo(Places.DeepWater.Position);
        Drown(Places.DeepWater.Offset(ahead: 6));
        game.Wait(6);

        // Two men drowned but only one ragdoll may remain. Six seconds later its hips must still
        // be near the surface, at most 2.5 m under it.
        var hips = Assert.Single(Stage.FindAll<RagdollMark>()).Transform;
        Assert.InRange(hips.Position.Y - Places.SeaLevel, -2.5f, 0.2f);
        Assert.Equal(0, game.PoliceStanding);
    }

    /// <summary>
    /// Measures straight-line distance, height included, from the given component.
    /// </summary>
    static IEnumerable<T> Near<T>(Component place) where T : Component =>
        Stage.FindAll<T>().Where(thing => Vector3.Distance(thing.Transform.Position, place.Transform.Position) < 12);
}
