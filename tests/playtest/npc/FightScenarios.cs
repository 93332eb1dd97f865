/*
 * Plays out fights between the hero and spawned people, or among those people, and judges them by
 * weapons, controllers, health and last hits. A scenario clears the city around a fixed place,
 * stands its people at offsets from it, starts the hostility and then waits on conditions, each
 * within a limit in seconds. The waits form a sequence, so each starts from the state that the one
 * before it left. The helpers at the end read or freeze a person and keep no state between
 * scenarios.
 */
using Content.City;
using Content.Npc;
using Mind = Game.Npc.BaseNPC.NPCControllerType;

namespace Playtests.Npc;

/// <summary>How people fight, flee and fall.</summary>
static class FightScenarios
{
    [Scenario("npc")]
    static void AGunmanComesRoundTheBlockShootsReloadsAndEndsWithHisFists(Playtest game)
    {
        // The raised health keeps the hero alive through two magazine-long exchanges, since the
        // scenario ends only when the gun is empty.
        game.StartAlone(Places.Courtyard);
        game.Hero.Health.Setup(5000, 5000);

        // He comes from behind the start, and nobody opens fire from out of the view, so the hero looks his way.
        game.PlaceHero(Places.Courtyard.Position, Places.Courtyard.Heading + 180);
        // He starts about 47 m away (22 to the side, 42 behind), far outside the 15.5 m checked
        // below, so he has to walk into range.
        var gunman = game.Stand(NpcTemplates.Yakuza, Places.Courtyard.Offset(right: 22, ahead: -42));
        gunman.OnAlarm(game.Hero);
        // MindOf casts to the smart controller, and Stand left him on the simple one, so the alarm
        // has to come first.
        var arms = MindOf(gunman).WeaponController;
        var gun = (RangedWeapon)arms.CurrentWeapon!;

        // The first cooldown marks his first shot, so the distance read next is the one he chose
        // to fire from.
        game.Until(() => gun.IsOnCooldown, seconds: 30);
        Assert.InRange(Distance(game, gunman), 5, 15.5f);
        game.Face(gunman.StatusNpc.AimPoint);
        game.Until(() => game.Hero.LastDamageType == DamageType.Bullet, seconds: 6);
        // The handler is added after the first bullet has landed, so the flag catches a fresh
        // shot, and one more frame lets it show in the picture.
        var fired = false;
        gun.PerformAttackEvent += _ => fired = true;
        game.Until(() => fired, seconds: 4);
        game.Frames(1);
        game.ShotOf(gunman.Transform, "gunfight", from: new(0.9f, 1.75f, -2.4f), lookHeight: 1.3f);
        game.Until(() => gun.IsRecharging, seconds: 10);

        // Coming within 1.5 m must make him drop the gun for his fists within a second, even
        // though he has ammunition to reload.
        game.WalkTo(gunman.Transform.Position, within: 1.5f);
        game.Until(() => arms.CurrentWeapon is MeleeWeapon, seconds: 1);
        game.Until(() => game.Hero.LastDamageType == DamageType.MeleeHit, seconds: 6);

        // Backing off to 8 m must bring back the very same gun. Once its ammunition is gone he has
        // to close in and use his fists without the hero approaching.
        game.PlaceHero(gunman.Transform.Position + Vector3.Forward * 8, heading: 180);
        game.Until(() => arms.CurrentWeapon == gun, seconds: 1);
        game.Until(() => gun.AmmoCount == 0, seconds: 45);
        game.Until(() => arms.CurrentWeapon is MeleeWeapon && Distance(game, gunman) < 2, seconds: 6);
    }

    [Scenario("npc")]
    static void AHoveringHeroIsShotFromTwiceTheRange(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var gunman = game.Stand(NpcTemplates.Yakuza, Places.OpenGround.Offset(ahead: 45));
        gunman.OnAlarm(game.Hero);
        var gun = MindOf(gunman).WeaponController.CurrentWeapon!;

        // The condition also acts: each check puts the hero back 4 m up and stops his fall, so he
        // is still hovering when the first shot comes.
        game.Until(() =>
        {
            game.Hero.Transform.Position = Places.OpenGround.Offset(up: 4);
            game.Hero.Require<Body>().Velocity = Vector3.Zero;
            return gun.IsOnCooldown;
        }, seconds: 10);

        // Against a hero on the ground the limit is 15.5 m, so a shot from 22 to 30.5 m shows the
        // longer reach. The gunman started some 45 m off and had to approach first.
        Assert.InRange(Distance(game, gunman), 22, 30.5f);
    }

    [Scenario("npc")]
    static void ARobotBehindTheCameraStepsIntoViewBeforeItOpensFire(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var start = Places.OpenGround.Offset(right: 9, ahead: -12);
        var robot = game.Stand(NpcTemplates.Robot, start, Mind.Smart);
        // If the camera already framed the robot, the scenario would prove nothing, so this is
        // checked before it gets a target.
        Assert.False(CameraManager.Instance.Frames(robot.Transform.Position));
        var unseenHits = 0;
        // Counts hits by this robot that land while its position is out of the camera's frame,
        // whoever is struck.
        void Note(HitEntity target, DamageType kind, HitEntity? owner, float damage)
        {
            if (owner == robot.StatusNpc && !CameraManager.Instance.Frames(robot.Transform.Position))
                unseenHits++;
        }

        // The event belongs to the type and outlives the scenario, so the handler is removed in
        // the finally block even when a wait fails.
        HitEntity.HitLanded += Note;
        try
        {
            MindOf(robot).AddTarget(game.Hero, toSecondary: false);
            game.Until(() => game.Hero.LastHitOwner == robot.StatusNpc, seconds: 20);
            game.Shot("robot-in-view");
            // Two more seconds of fighting give later hits a chance to be counted too.
            game.Wait(2);
        }
        finally
        {
            HitEntity.HitLanded -= Note;
        }

        Assert.Equal(0, unseenHits);
        // The start lies 15 m from the place (9 across, 12 behind), so with the hero still there
        // the robot must end nearer than 13 m.
        Assert.True(Distance(game, robot) < Vector3.Distance(game.HeroPosition, start) - 2,
            "the robot came closer before it fired");
    }

    [Scenario("npc")]
    static void HostileFactionsFightEachOther(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        // Both get smart minds at once and nobody provokes them, so the fight has to come from
        // their factions alone.
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: -9, ahead: 9), Mind.Smart);
        var gangster = game.Stand(NpcTemplates.Gangster, Places.OpenGround.Offset(right: 9, ahead: 9), Mind.Smart);

        // Each must have been hit last by the other, which rules out a one-sided attack.
        game.Until(() => officer.StatusNpc.LastHitOwner == gangster.StatusNpc
            && gangster.StatusNpc.LastHitOwner == officer.StatusNpc, seconds: 15);
        game.Strip("brawl", 1.5f, 4);
        game.Until(() => officer.StatusNpc.IsDead || gangster.StatusNpc.IsDead, seconds: 40);

        // The hero only watched, so he must be unhurt and the police must not blame him for the
        // death.
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.Equal(0, game.PoliceStanding);
    }

    [Scenario("npc")]
    static void ANeutralManFightsUntilHeIsBadlyHurtAndCalmsDownWhenLeftAlone(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var man = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(ahead: 1));
        var health = man.StatusNpc.Health;

        // The button stays down through the next three waits, so the blows keep coming until the
        // man is at 30 health or less.
        game.Hold(MouseButton.Left);
        game.Until(() => health.Current < health.Max, seconds: 3);
        game.Until(() => MindOf(man).CurrentActionState == ActionState.Enemy, seconds: 1);
        game.Until(() => health.Current <= 30, seconds: 12);
        game.Release(MouseButton.Left);

        game.Until(() => MindOf(man).CurrentActionState == ActionState.RunOut, seconds: 1);
        game.Until(() => Distance(game, man) > 15, seconds: 5);

        // Provoking without a foe rouses him with nobody to fight. Until returns the seconds it
        // took, and its limit of 18 lies above the accepted 15 to 17, so a slightly late calming
        // is reported by the range check.
        var passerBy = game.Stand(NpcTemplates.Redneck, Places.OpenGround.Offset(ahead: -6));
        passerBy.Provoke(null);
        Assert.InRange(game.Until(() => passerBy.CurrentControllerType == Mind.Simple, seconds: 18), 15, 17);
    }

    [Scenario("npc")]
    static void ARobotSmashesTheGroundAmongPeopleButPunchesTheHero(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        game.Hero.Health.Setup(5000, 5000);
        var robot = game.Stand(NpcTemplates.Robot, Places.OpenGround.Offset(ahead: 14));
        // The officer stands 1.8 m beside the robot, close enough for the ground smash to reach
        // him.
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(right: 1.8f, ahead: 14)).StatusNpc;
        robot.Provoke(officer);

        game.Until(() => robot.NPCAnimator.CurrentState().Name == "Smash", seconds: 3);
        game.Strip("robot-smash", seconds: 1.2f, pictures: 4);
        game.Until(() => !officer.Object.Active, seconds: 2);
        Assert.Equal((DamageType.Explosion, robot.StatusNpc), (officer.LastDamageType, officer.LastHitOwner));
        // The blast is centred near the robot itself, which must not be harmed by it.
        Assert.NotEqual(DamageType.Explosion, robot.StatusNpc.LastDamageType);

        // The first robot leaves before the second comes, so any blow on the hero is from the one
        // facing him alone at 3 m.
        PoolManager.Instance.ReturnToPool(robot);
        game.Stand(NpcTemplates.Robot, game.HeroPosition + Places.OpenGround.Forward * 3).Provoke(game.Hero);
        game.Until(() => game.Hero.LastDamageType == DamageType.MeleeHit, seconds: 6);
    }

    [Scenario("npc")]
    static void APooledMindForgetsTheFoesOfItsLastBody(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var gangster = game.Stand(NpcTemplates.Gangster, Places.OpenGround.Offset(ahead: 6));
        gangster.Provoke(game.Hero);
        var mind = MindOf(gangster);
        game.Until(() => mind.EnemyTarget == game.Hero, seconds: 1);
        // Returning the gangster frees his controller while it still has the hero as its target,
        // which is the state that must not leak.
        PoolManager.Instance.ReturnToPool(gangster);

        var passerBy = game.Stand(NpcTemplates.Civilians[4], Places.OpenGround.Offset(ahead: 6), Mind.Smart);
        // Unless the pool hands out the same controller again, the checks that follow would pass
        // without testing anything.
        Assert.Same(mind, passerBy.CurrentController);
        game.Throughout(() => mind.EnemyTarget == null && mind.CurrentActionState == ActionState.None, seconds: 2);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    [Scenario("npc")]
    static void AnOfficerStepsAsideRatherThanShootThroughACivilian(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var officer = game.Stand(NpcTemplates.Officer, Places.OpenGround.Offset(ahead: 10));
        var mobster = game.Stand(NpcTemplates.Mobster, Places.OpenGround.Offset(right: 12, ahead: 10));
        // The bystander is 2.5 m along the 12 m line from officer to mobster, so a straight shot
        // would pass through him.
        var bystander = game.Stand(NpcTemplates.Civilians[0], Places.OpenGround.Offset(right: 2.5f, ahead: 10));
        Freeze(mobster);
        Freeze(bystander);
        var line = Places.OpenGround.Offset(ahead: 10);
        officer.Provoke(mobster.StatusNpc);

        // The line of fire runs left to right, so movement along the place's forward axis is a
        // sidestep. More than 0.6 m either way counts.
        game.Until(() => MathF.Abs(Vector3.Dot(officer.Transform.Position - line, Places.OpenGround.Forward)) > 0.6f,
            seconds: 8);
        game.Until(() => mobster.StatusNpc.LastHitOwner == officer.StatusNpc, seconds: 8);
        Assert.Equal(bystander.StatusNpc.Health.Max, bystander.StatusNpc.Health.Current);
    }

    /// <summary>Keeps somebody standing where they are, whatever is done to them.</summary>
    static void Freeze(BaseNPC npc)
    {
        // The health outlasts stray hits, the kinematic body ignores pushes, and with animator and
        // controller off he neither moves nor reacts. He must already have a controller.
        npc.StatusNpc.Health.Setup(5000, 5000);
        npc.NPCRigidbody.IsKinematic = true;
        npc.NPCAnimator.Enabled = false;
        npc.CurrentController!.Enabled = false;
    }

    /// <summary>
    /// Throws if the person is still on another kind of controller, so call it after he has been
    /// roused or was stood with a smart mind.
    /// </summary>
    static SmartHumanoidController MindOf(BaseNPC npc) => (SmartHumanoidController)npc.CurrentController!;

    static float Distance(Playtest game, BaseNPC npc) => Vector3.Distance(game.HeroPosition, npc.Transform.Position);
}
