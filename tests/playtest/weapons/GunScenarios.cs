/*
 * Fires guns at dummies, walls, cars and gunmen, and checks ammunition, rate of fire, damage,
 * effects and how the weapon is held. A scenario builds a FiringRange, arms the hero through it
 * and aims with game.Face before it attacks; those that check damage attach HitsOn first, since it
 * records only later hits. Range.Attack covers a single shot, while sustained fire holds the mouse
 * button directly. The scenarios stand alone except AutoAimStaysOff, which relies on the setting
 * that the crosshair scenario leaves behind.
 */
using Content.Characters.Hero;
using Content.Npc;
using Content.Weapons;

namespace Playtests.Weapons;

/// <summary>Firearms: aiming, firing and what their shots do.</summary>
static class GunScenarios
{
    [Scenario("weapons")]
    static void ABoughtPistolFiresCountsDownAndReloads(Playtest game)
    {
        var range = new FiringRange(game);
        PlayerInfoManager.Money = 500;
        game.OpenShop();
        game.Browse(FiringRange.Item(WeaponNameList.Glock).ID);
        game.Click("Buy");
        game.Click("WeaponSlot2");
        game.BackToPlay();
        // Of these 30 rounds 12 go into the magazine, which leaves the 18 expected below.
        FiringRange.SetReserve(AmmoTypes.mm9, 30);
        game.Press(Key.Digit1);
        game.Press(Key.Tab);
        game.Click("WeaponSlot2");
        game.Expect("12 / 18");

        var target = range.Dummy(ahead: 12);
        var hits = FiringRange.HitsOn(target);
        game.Face(target.AimPoint);
        // The camera's pitch before the shot, kept to show that the recoil lifts the view.
        float level = CameraManager.Instance.KelvoCamera.Transform.Forward.Y;
        range.Attack();
        game.Shot("pistol-shot");
        // Checked straight after the shot, before more frames let these short effects fade.
        Assert.All<Component>([WeaponManager.Instance!.GunShotSfx, WeaponManager.Instance.GunTraceSfx],
            effect => Assert.True(effect.GetInChildren<ParticleEmitter>()!.Count > 0, effect.Name));
        game.Frames(2);
        Assert.True(CameraManager.Instance.KelvoCamera.Transform.Forward.Y > level + 0.01f);
        Assert.Equal([25], hits);
        Assert.Equal("11 / 18", game.TextOf("AmmoText"));

        game.Hold(MouseButton.Left);
        game.Until(() => game.TextOf("AmmoText") == "0 / 18", seconds: 5);
        // The trigger stays down on the empty magazine. The reload then takes 12 of the 18 rounds
        // in reserve, which gives "12 / 6".
        game.Wait(0.7f);
        game.Release(MouseButton.Left);
        range.Portrait("reloading");
        game.Expect("12 / 6", seconds: 2);
    }

    [Scenario("weapons")]
    static void EveryGunFiresAtItsRateAndHitsWhatItIsAimedAt(Playtest game)
    {
        var range = new FiringRange(game);
        // Enough health for one target to outlast every gun in the loop.
        var target = range.Dummy(ahead: 10, health: 1e6f);
        var hits = FiringRange.HitsOn(target);
        game.Hero.Immortal = true;

        // Weapons that launch projectiles are left out, and so are those that are not ranged.
        foreach (var name in WeaponTemplates.Sold.Where(name => FiringRange.Item(name)
            .Weapon.Prototype is RangedWeapon and not RangeWeaponProjectile))
        {
            var gun = range.Arm<RangedWeapon>(name);
            // Set up afresh for each gun, since energy weapons pay for their shots with stamina.
            game.Hero.stats.stamina.Setup();
            game.Hold(MouseButton.Right);
            game.Wait(0.4f);
            game.Face(target.AimPoint);
            // Cleared so that the damage found at the end has to come from this gun.
            hits.Clear();
            range.Attack();
            range.Portrait($"hold-{name}");

            int shots = 0;
            gun.PerformAttackEvent += _ => shots++;
            // Asks for a second's worth of shots, at least one and no more than the magazine
            // holds. A delay of 0.25 s gives 4 shots, with 4 * 0.25 * 1.25 + 0.1 = 1.35 s to fire
            // them. A delay of 1.5 s rounds down to 0 and is raised to 1.
            int expected = Math.Min(gun.AmmoInCartridgeCount, Math.Max((int)(1 / gun.AttackDelay), 1));
            game.Hold(MouseButton.Left);
            game.Until(() => shots >= expected, seconds: expected * gun.AttackDelay * 1.25f + 0.1f);
            game.Release(MouseButton.Left);
            game.Release(MouseButton.Right);
            // One matching hit is enough, as not every shot of a burst has to land.
            Assert.Contains(gun.Damage, hits);
            game.Wait(0.5f);
        }
    }

    [Scenario("weapons")]
    static void TheCrosshairMarksTargetsAndTheGunSparesFriends(Playtest game)
    {
        var range = new FiringRange(game);
        var gun = range.Arm<RangedWeapon>(WeaponNameList.Glock);
        // Four metres off the hero's line, so that the crosshair starts out white.
        var target = range.Dummy(ahead: 10, right: 4);
        var crosshair = TargetManager.Instance!.CrosshairImage!;
        Assert.Equal(Color.White, crosshair.Color);

        game.Face(target.AimPoint);
        game.Until(() => crosshair.Color == Color.Red, seconds: 0.5f);
        game.Shot("crosshair-on-target");

        FactionsManager.Instance.ChangePlayerRelations(target.Faction, Relations.Friendly);
        game.Press(MouseButton.Left, seconds: 1);
        // Nothing has been fired since the gun was armed, so a full magazine proves that holding
        // the trigger on a friend fires no shot.
        Assert.Equal(gun.AmmoCartridgeCapacity, gun.AmmoInCartridgeCount);

        game.Press(Key.Escape);
        game.Click("Settings");
        game.Click("Controls");
        // Left switched off at the end, because AutoAimStaysOff runs next on this setting and
        // expects to find it.
        game.Click(TargetManager.Instance.AutoAimToggle!);
        Assert.False(TargetManager.Instance.UseAutoAim);
    }

    [Scenario("weapons", After = nameof(TheCrosshairMarksTargetsAndTheGunSparesFriends))]
    static void AutoAimStaysOff(Playtest game)
    {
        var range = new FiringRange(game);
        game.Face(range.Dummy(ahead: 10).AimPoint);

        Assert.False(TargetManager.Instance!.AutoAimToggle!.IsOn);
        // The hero aims straight at a target that would turn the crosshair red with auto-aim on.
        game.Throughout(() => TargetManager.Instance.CrosshairImage!.Color == Color.White, seconds: 1);
    }

    [Scenario("weapons")]
    static void AShotgunScattersEightPelletsForOneShell(Playtest game)
    {
        var range = new FiringRange(game);
        var gun = range.Arm<RangedWeapon>(WeaponNameList.Shotgun);
        FiringRange.Wall(ahead: 8);
        game.Face(FiringRange.At(8, up: 2));
        List<Vector3> marks = [];
        // Collects the hit position at each event. Distinct drops repeats, so eight marks mean
        // eight separate points of impact.
        gun.AfterAttackEvent += _ => marks.Add(gun.LastHitPosition);

        range.Attack();
        game.Frames(2);
        game.Shot("shotgun");

        Assert.Equal((8, 5), (marks.Distinct().Count(), gun.AmmoInCartridgeCount));
        // The wall's near face is at 7.8 m, 0.2 m before its centre, and the pellets may spread up
        // to 1 m from the aim.
        Assert.All(marks, mark => Assert.InRange(Vector3.Distance(mark, FiringRange.At(7.8f, up: 2)), 0, 1));
    }

    [Scenario("weapons")]
    static void AShotAtAnOccupiedCarHurtsItsDriver(Playtest game)
    {
        var range = new FiringRange(game);
        // Without scatter the shot goes where it is aimed, and a miss cannot be put down to
        // chance.
        range.Arm<RangedWeapon>(WeaponNameList.Magnum).ScatterAngle = 0;
        var car = range.Vehicle(VehicleList.Pregunta, ahead: 8, turn: 90);
        var driver = PoolManager.Instance.GetFromPool(Content.Vehicles.DummyDrivers.Civilians[0]);
        // Dropping the world pose seats the driver relative to the car instead of leaving him
        // where the pool put him.
        driver.Transform.SetParent(car.Transform, keepWorldPose: false);
        driver.InitDriver(car);
        var (onDriver, onCar) = (FiringRange.HitsOn(driver.DriverStatus), FiringRange.HitsOn(car.GetVehicleStatus()));

        game.Face(driver.DriverStatus.MainCollider!.Bounds.Centre);
        range.Attack();

        Assert.Single(onDriver);
        // The driver takes the hit in place of the car, not along with it.
        Assert.Empty(onCar);
    }

    [Scenario("weapons")]
    static void TheMinigunSpinsUpAndTheLaserDrainsStamina(Playtest game)
    {
        var range = new FiringRange(game);
        var minigun = range.Arm<MinigunRangedWeapon>(WeaponNameList.Minigun);
        game.Hold(MouseButton.Left);
        // The time from pressing the trigger to the first round spent is the spin-up.
        Assert.InRange(game.Until(() => minigun.AmmoInCartridgeCount < minigun.AmmoCartridgeCapacity, seconds: 2), 0.5f, 1.2f);
        game.Wait(0.5f);
        game.Shot("minigun");
        game.Release(MouseButton.Left);

        var laser = range.Arm<EnergyAmmoRangedWeapon>(WeaponNameList.Lasergun);
        float stamina = game.Hero.stats.stamina.Current;
        range.Attack();
        game.Shot("laser");
        // The cost is read right after the shot, and the 0.5 leaves room for stamina that changes
        // meanwhile.
        Assert.Equal(stamina - laser.EnergyPerShot, game.Hero.stats.stamina.Current, 0.5f);

        var beam = Stage.FindAll<LineVisual>().Single(line => line.Object.Template == ShotEffects.LaserBeam);
        game.Wait(0.1f);
        // Adds the 0.1 s already waited, so the beam must vanish 0.46 to 0.56 s after it was
        // found.
        Assert.InRange(0.1f + game.Until(() => beam.Points.Count == 0, seconds: 1), 0.46f, 0.56f);
    }

    [Scenario("weapons")]
    static void TheRobotBurnsWithBothEyes(Playtest game)
    {
        var range = new FiringRange(game);
        PlayerManager.Instance.SwitchPlayer(Heroes.Robot);
        // Lets the switch finish before the target is placed and the new hero's keys are used.
        game.Wait(2);
        var target = range.Dummy(ahead: 16);
        var hits = FiringRange.HitsOn(target);
        game.Shot("robot");

        game.Press(Key.Digit5);
        game.Face(target.AimPoint);
        range.Attack();
        game.Frames(2);
        game.Shot("burning-gaze");

        // Two beams are drawn but only one hit of 90 lands, so the second beam must not double the
        // damage.
        Assert.Equal([90], hits);
        Assert.Equal(2, Stage.FindAll<LineVisual>()
            .Count(line => line.Object.Template == ShotEffects.PlasmaBeam && line.Points.Count > 1));
    }

    [Scenario("weapons")]
    static void TheBarrelAndTheLeftHandFollowTheCrosshairUpAndDown(Playtest game)
    {
        var range = new FiringRange(game);
        foreach (var name in new[] { WeaponNameList.M4A1, WeaponNameList.RPG })
        {
            var muzzle = range.Arm<RangedWeapon>(name).Muzzle!;
            game.Hold(MouseButton.Right);
            // Heights above the ground at 10 m ahead: steeply down, about level, and steeply up.
            foreach (float rise in new[] { -8, 1.6f, 12 })
            {
                game.Face(FiringRange.At(10, up: rise));
                game.Wait(0.6f);
                game.Shot($"aim-{name}-at-{rise:0}");
                Assert.InRange(Calc.Angle(muzzle.Forward, CameraManager.Instance.KelvoCamera.Transform.Forward), 0, 10);
                // The grip point Support is looked up beside the muzzle, under the same parent.
                // The left wrist must stay within 1 cm of it at each angle.
                var (wrist, support) = (game.Hero.GetHips().FindDeep("hand.L")!, muzzle.Parent!.Find("Support")!);
                Assert.InRange(Vector3.Distance(wrist.Position, support.Position), 0, 0.01f);
            }

            game.Release(MouseButton.Right);
        }
    }

    [Scenario("weapons")]
    static void LongGunsAreCarriedClearOfTheGround(Playtest game)
    {
        var range = new FiringRange(game);
        foreach (var name in new[] { WeaponNameList.Ak74, WeaponNameList.Railgun, WeaponNameList.RPG })
        {
            var muzzle = range.Arm<RangedWeapon>(name).Muzzle!;
            game.Wait(0.4f);
            range.Portrait($"carry-{name}");
            game.Shot($"carry-{name}-behind");
            game.Hold(Key.W);
            // Held for a full second of running, so that no part of the stride may dip the muzzle
            // to within 0.5 m of the hero's own height.
            game.Throughout(() => muzzle.Position.Y - game.HeroPosition.Y > 0.5f, seconds: 1);
            range.Portrait($"run-{name}");
            game.Release(Key.W);
        }
    }

    [Scenario("weapons")]
    static void GunmenShootBack(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Ak74);
        // Enough health to stand through the fire of three gunmen; losing just over 50 proves that
        // they shoot back.
        game.Hero.Health.Setup(5000, 5000);
        HumanoidStatusNPC[] gang = [range.Person(NpcTemplates.Mobster, 13, -3), range.Person(NpcTemplates.Soldier, 15, 2),
            range.Person(NpcTemplates.Yakuza, 11, 5)];

        // One shot at each of them starts the fight.
        foreach (var enemy in gang)
        {
            game.Face(enemy.AimPoint);
            range.Attack();
        }

        game.Until(() => game.Hero.Health.Current < 4950, seconds: 8);
        game.Hold(MouseButton.Right);
        game.Face(gang[1].AimPoint);
        game.Hold(MouseButton.Left);
        game.Strip("firefight", seconds: 0.6f, pictures: 4);
    }
}
