/*
 * Drops, throws and hits the hero, and checks whether he gets up, what it costs him and where he
 * wakes if he dies. Most scenarios turn him into a ragdoll, by a fall or by ReplaceOnRagdoll, then
 * wait on the state of its RagdollWakeUper or on the hero himself running again. GetsUp follows
 * that change for the scenarios that look at the clip, and DepthInAWall measures whether he rose
 * inside something solid.
 */
using Content.City;

namespace Playtests.Characters;

static class FallScenarios
{
    [Scenario("characters")]
    static void FallsEightMetresAndGetsUpAgain(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround.Offset(up: 8));

        game.Until(() => game.Hero.CurrentRagdoll is not null, seconds: 2);
        // The fall must hurt, by 2 points at least, yet leave him 60 or more.
        Assert.InRange(game.Hero.Health.Current, 60, game.Hero.Health.Max - 2);
        game.SideStrip("fall", seconds: 1.6f);
        GetsUp(game, "get-up");

        var start = game.HeroPosition;
        game.Press(Key.W, seconds: 1);
        Assert.True(Vector3.Distance(game.HeroPosition, start) > 3);
    }

    [Scenario("characters")]
    static void GetsUpFromHisBackAndFromHisChest(Playtest game)
    {
        game.StartInCity();
        foreach (var (push, clip) in new[] { (-1, "GetUpFromBack"), (1, "GetUpFromChest") })
        {
            game.PlaceHero(Places.OpenGround);
            game.Hero.ReplaceOnRagdoll(canWakeUp: true);
            // Speed grows with height, so he topples instead of sliding: with a push of 1, a bone
            // 1.6 m up gets 4 m/s and one at the floor none. A push of -1 tips him onto his back,
            // 1 onto his chest.
            foreach (var bone in game.Hero.CurrentRagdoll!.GetAllInChildren<Body>())
                bone.Velocity = Places.OpenGround.Forward * (push * 2.5f * bone.Position.Y);

            Assert.Equal(clip, GetsUp(game, clip));
        }
    }

    [Scenario("characters")]
    static void AHeroWhoCannotComeToRestStrugglesAtACostOfHisOwn(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        var bones = game.Hero.CurrentRagdoll!.GetAllInChildren<Body>();
        var full = game.Hero.Health.Max;

        // Something keeps jostling him, so that he never lies still.
        var shake = 1;
        game.Until(() =>
        {
            // Turning the speed round at each check keeps the bones moving without carrying him
            // away.
            shake = -shake;
            foreach (var bone in bones)
                bone.Velocity = Places.OpenGround.Forward * shake;
            return game.Hero.Health.Current < full;
        }, seconds: 13);

        Assert.Equal(full - 10, game.Hero.Health.Current, 0.5f);
        // The struggle is booked as his own doing, so nobody else is named as the one who hurt
        // him.
        Assert.Same(game.Hero, game.Hero.CurrentRagdoll!.GetInChildren<RagdollStatus>()!.LastHitOwner);
    }

    [Scenario("characters")]
    static void LyingHeKeepsHisDefenceAndWhatHeHealed(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        var hero = game.Hero;
        // SetAmount takes a change, not a new total: this lowers his health by 60, which leaves
        // room for the healing below.
        hero.Health.SetAmount(-60);
        hero.Defence.SetValue(DamageType.Bullet, 0.5f);
        hero.ReplaceOnRagdoll(canWakeUp: true);
        float before = hero.Health.Current;

        var chest = hero.CurrentRagdoll!.GetAllInChildren<RagdollDamageReciever>().First(bone => bone.Name == Skeleton.Chest);
        chest.OnHit(DamageType.Bullet, null, 20, chest.Transform.Position, Vector3.Forward);
        // A defence of 0.5 halves the bullet's 20 points, and the 10 left come off the hero's
        // health although the ragdoll's chest was hit.
        Assert.Equal(before - 10, hero.Health.Current, 0.01f);

        // As a kill chain's reward heals him, straight into his own count.
        hero.Health.SetAmount(15);
        game.Until(() => hero.IsRunning, seconds: 10);
        // Less 10 for the bullet and plus 15 for the healing makes 5 above the start. Getting up
        // must not put back an older count.
        Assert.Equal(before + 5, hero.Health.Current, 0.5f);
    }

    [Scenario("characters")]
    static void ASuperLandingMakesAShockWaveInsteadOfHurting(Playtest game)
    {
        game.StartInCity();
        game.Grant<GameItemSuperLanding>();
        var bystander = game.StandFacingSomebody(metres: 12);
        game.PlaceHero(Places.OpenGround.Offset(up: 30), Places.OpenGround.Heading);

        // The bystander going down is the sign that the shock wave has reached him, 12 m from
        // where the hero stood.
        game.Until(() => bystander.GetRagdollHips() is not null, seconds: 4);
        Assert.Equal("HeroLanding", game.HeroMoves.MainAnimator.CurrentState().Name);
        game.Strip("super-landing", seconds: 0.64f, pictures: 4);

        Assert.Null(game.Hero.CurrentRagdoll);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    [Scenario("characters")]
    static void GlidesFromATowerAndWakesAtTheHospital(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.TallWall.Offset(ahead: -3, up: 56), heading: 180);

        game.Until(() => game.HeroMoves.IsGliding, seconds: 2);
        // Gliding holds the descent between 10 and 10.8 m/s, where a free fall would go on gaining
        // speed.
        Assert.InRange(-game.Hero.rigidbody.Velocity.Y, 10, 10.8f);
        Assert.Equal(Modes.Type.Fly, CameraManager.Instance.GetCurrentCameraMode()!.Type);
        game.Strip("glide", seconds: 0.8f, pictures: 4);
        game.SideStrip("glide-side", seconds: 0.4f, pictures: 2);

        game.Until(() => game.Hero.Dead, seconds: 4);
        // A ragdoll left by a death has no RagdollWakeUper, so nothing can stand him up before he
        // wakes at the hospital.
        Assert.Null(game.Hero.CurrentRagdoll!.GetInChildren<RagdollWakeUper>());
        game.WakesAt(Places.Hospital);
    }

    [Scenario("characters")]
    static void ArmourDoesNotSaveAHeroKilledWhileDown(Playtest game)
    {
        game.StartInCity();
        BodyArmorManager.Instance.Change(50);
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(0.5f);

        PlayerManager.Instance.PlayerAsTarget.OnHit(DamageType.Explosion, null, 500, game.HeroPosition, Vector3.Up);

        Assert.True(game.Hero.Dead);
        game.WakesAt(Places.Hospital);
    }

    [Scenario("characters")]
    static void KnockedDownAgainstAWallHeGetsUpClearOfIt(Playtest game)
    {
        game.StartInCity();
        var place = Places.OpenGround;
        var size = new Vector3(8, 5, 0.4f);
        // The wall is 0.4 m thick and centred 2 m ahead, so its near face is 1.8 m from the place.
        // Raising it by half its height stands it on the ground.
        var wall = Stage.ActiveScene.Add("Wall", place.Offset(ahead: 2, up: size.Y / 2), place.Euler);
        wall.Layer = Layers.ComplexStaticObject;
        wall.Add(new BoxCollider { Size = size });

        // Thrown at the wall, on his back or on his chest, from further and further away.
        List<string> inTheWall = [];
        foreach (float away in (float[])[0.5f, 0.8f, 1.1f, 1.4f])
        {
            foreach (bool backFirst in (bool[])[true, false])
            {
                // Measured back from the near face: 0.5 m away puts him 1.3 m ahead of the place.
                // The throw below goes towards the wall in both cases, so turning him by 180
                // degrees makes him land on his back.
                game.PlaceHero(place.Offset(ahead: 1.8f - away), place.Heading + (backFirst ? 180 : 0));
                game.Wait(0.5f);
                game.Hero.ReplaceOnRagdoll(canWakeUp: true);
                foreach (var bone in game.Hero.CurrentRagdoll!.GetAllInChildren<Body>())
                    bone.Velocity = place.Forward * (2.5f * bone.Position.Y);
                var wakeUper = game.Hero.CurrentRagdoll.GetInChildren<RagdollWakeUper>()!;
                game.Until(() => wakeUper.CurrentState != RagdollState.Ragdolled, seconds: 15);
                // Taken as soon as he stops being limp, this is where he lay, to be compared with
                // where he ends up standing.
                var lay = game.Hero.GetRagdollHips()!.Position;

                game.Until(() => game.Hero.Object.Active, seconds: 4);
                float depth = 0;
                // The deepest of ten frames counts, so an overlap that lasts only a moment after
                // he rises is still caught.
                for (int frame = 0; frame < 10; frame++)
                {
                    depth = Math.Max(depth, DepthInAWall(game.Hero));
                    game.Frames(1);
                }
                // Cases are collected instead of failing at once, so the final message lists every
                // distance and side that went wrong.
                if (depth > 0.02f)
                    inTheWall.Add($"{depth:F2} m, thrown {(backFirst ? "on his back" : "on his chest")} from {away} m");
                // He must also come clear of the wall without being moved far: 0.8 m at most over
                // the ground from where his hips lay.
                Assert.InRange(Vector3.Distance(game.HeroPosition.Flat, lay.Flat), 0, 0.8f);
            }
            game.Shot($"up-by-the-wall-{away}");
        }

        Assert.True(inTheWall.Count == 0, $"He got up with his body in the wall by {string.Join("; ", inTheWall)}.");
    }

    /// <summary>Metres by which the hero's upright body reaches into a wall or another solid that does not move.</summary>
    static float DepthInAWall(Player hero)
    {
        var body = (CapsuleCollider)hero.collider;
        // Half the distance between the centres of the capsule's round ends, kept from going
        // negative for a body shorter than twice its radius. The axis is taken as straight up, so
        // this holds for a standing hero only.
        var (centre, half) = (body.Transform.TransformPoint(body.Centre), Vector3.Up * Math.Max(0, body.Height / 2 - body.Radius));
        var solids = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);
        List<Collider> found = [];
        // The capsule is thinned by 1 cm at a time about the same axis until it touches nothing. A
        // body of radius 0.3 that reaches 5 cm into a wall comes free at about 0.25, which gives
        // 0.05.
        for (float radius = body.Radius; radius > 0; radius -= 0.01f)
        {
            if (Casts.OverlapCapsule(centre - half, centre + half, radius, found, solids, triggers: false) == 0)
                return body.Radius - radius;
            found.Clear();
        }
        // Even the thinnest capsule still touched, so the axis itself is in the solid and the true
        // depth may be greater.
        return body.Radius;
    }

    [Scenario("characters")]
    static void ARunawayCarKnocksHimDown(Playtest game)
    {
        game.StartInCity();
        var car = game.ParkBesideHero(VehicleList.Taxi, Places.OpenGround);
        game.PlaceHero(Places.OpenGround.Offset(ahead: 5), Places.OpenGround.Heading);

        car.MainRigidbody.Velocity = Places.OpenGround.Forward * 12;
        game.Until(() => game.Hero.CurrentRagdoll is not null, seconds: 1);

        // From behind, the closing speed counts double.
        Assert.InRange(game.Hero.Health.Max - game.Hero.Health.Current, 15, 25);
        game.Until(() => game.Hero.IsRunning, seconds: 10);
    }

    [Scenario("characters")]
    static void KnockedIntoTheSeaHeWakesAtAPort(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.Quay.Offset(ahead: 36, up: 1));
        List<DamageType> wounds = [];
        // Listening starts before he goes limp, so that the first wound is recorded too.
        game.Hero.DamageEvent += (_, _) => wounds.Add(game.Hero.LastDamageType);

        game.Hero.ReplaceOnRagdoll(canWakeUp: true);

        game.Until(() => game.Hero.Dead, seconds: 4);

        // The sea is what kills him, to the last blow.
        Assert.NotEmpty(wounds);
        // This check would pass on an empty list, which is why the list must first be shown to
        // hold something.
        Assert.All(wounds, kind => Assert.Equal(DamageType.Water, kind));
        game.WakesAt(Places.Ports[0]);
    }

    /// <summary>Waits until the hero is on his feet and returns the clip that got him there.</summary>
    static string GetsUp(Playtest game, string strip)
    {
        // He must be down already when this is called. The ragdoll is kept in a local, so the
        // later steps look at the same one.
        var ragdoll = game.Hero.CurrentRagdoll!;
        game.Until(() => ragdoll.GetInChildren<RagdollWakeUper>()!.CurrentState != RagdollState.Ragdolled, seconds: 4.5f);
        // One frame lets the animator enter the clip before its name is read.
        game.Frames(1);
        string clip = ragdoll.Require<Animator>().CurrentState().Name;
        var lyingPlace = game.HeroPosition;
        game.SideStrip(strip, seconds: 1.92f);

        // The strip above takes 1.92 s of the rise, so only a short wait for control to return is
        // left.
        game.Until(() => game.Hero.IsRunning, seconds: 0.5f);
        Assert.InRange(Vector3.Distance(game.HeroPosition, lyingPlace), 0, 0.6f);
        return clip;
    }
}
