using Content.City;
using Playtests.CameraInput;

namespace Playtests.Characters;

static class AirAndWaterScenarios
{
    [Scenario("characters")]
    static void FliesSprintsAndIsHurtAboveTheCeiling(Playtest game)
    {
        TakeOff(game);
        game.Face(Places.OpenGround.Offset(ahead: 60, up: 20));
        game.Hold(Key.W);
        game.Wait(2);
        Assert.Equal(8, game.Hero.rigidbody.Velocity.Length(), 0.3f);
        game.Shot("flight");
        game.SideStrip("flight-side", seconds: 0.4f, pictures: 2);

        game.Hold(Key.LeftShift);
        game.Wait(1);
        Assert.Equal(30, game.Hero.rigidbody.Velocity.Length(), 1f);
        game.Shot("flight-sprint");
        game.SideStrip("flight-sprint-side", seconds: 0.4f, pictures: 2);

        game.Face(game.HeroPosition + new Vector3(300, 900, 0));
        game.Until(() => game.HeroPosition.Y > 100, seconds: 8);
        game.Release(Key.W, Key.LeftShift);
        float health = game.Hero.Health.Current;
        game.Wait(1);
        Assert.True(DangerIndicator.Instance.Panel.ActiveInHierarchy);
        Assert.Equal(25 - game.Hero.Health.RegenPerSecond, health - game.Hero.Health.Current, 1f);

        // The red edge pulses once a second; show it at its strongest.
        var edge = DangerIndicator.Instance.Panel.Require<Picture>();
        game.Until(() => edge.FadeAlpha > 0.85f, seconds: 1.2f);
        game.Shot("too-high");

        game.Until(() => game.Hero.Dead, seconds: 7);
        game.WakesAt(Places.Hospital);
        Assert.False(DangerIndicator.Instance.IsActive || game.Hero.IsFlying || game.Hero.RDCollInvul || game.Hero.RDExpInvul);
    }

    [Scenario("characters")]
    static void LandsAgainAndWalksOn(Playtest game)
    {
        TakeOff(game);
        game.Face(Places.OpenGround.Offset(ahead: 60, up: 20));
        game.Press(Key.W, seconds: 0.6f);
        game.Wait(1);

        game.Press(Key.V);
        game.Until(() => game.HeroMoves.AnimOnGround, seconds: 3);
        game.Wait(0.5f);
        game.Press(Key.Space);

        Assert.Equal(AnimState.Jump, game.HeroMoves.CurAnimState);
    }

    [Scenario("characters")]
    static void SwimsUntilSpentAndWakesAtTheNearestPort(Playtest game)
    {
        game.StartInCity();
        game.ArmWith(WeaponNameList.Ak74);
        var rifle = Assert.IsType<RangedWeapon>(game.Hero.WeaponController.CurrentWeapon);
        PlayerInfoManager.Money = 2000;
        game.PlaceHero(Places.Beach);
        game.Hold(Key.W);
        game.Until(() => game.Hero.IsSwiming, seconds: 25);
        game.Wait(3);
        Assert.Equal(2.5f, game.Hero.rigidbody.Velocity.Length(), 0.1f);
        Assert.Equal("Fists", game.Hero.WeaponController.CurrentWeapon!.Name);
        Assert.False(rifle.Object.Active);
        game.Shot("swim");
        game.SideStrip("swim-side", seconds: 1.28f, from: new(-3.4f, 1.2f, 0));
        game.Release(Key.W);
        game.Throughout(() => game.Hero.IsSwiming, seconds: 3);
        game.Shot("tread-water");

        game.Hero.stats.stamina.SetAmount(-1000);
        float seconds = game.Until(() => game.Hero.Dead, seconds: 13);

        Assert.InRange(seconds, 9.9f, 11.5f);
        game.WakesAt(Places.Ports[1]);
        Assert.Equal(1500, PlayerInfoManager.Money);
    }

    [Scenario("characters")]
    static void LeavesTheWaterByTheBeachAndByTheQuay(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.Beach.Offset(ahead: 70) with { Y = Places.SeaLevel });
        game.Until(() => game.Hero.IsSwiming, seconds: 2);
        game.WalkTo(Places.Beach.Position);

        game.Grant<GameItemWallClimb>();
        game.PlaceHero(Places.Quay.Offset(ahead: 30) with { Y = Places.SeaLevel }, heading: 270);
        game.Until(() => game.Hero.IsSwiming, seconds: 2);
        game.WalkTo(Places.Quay.Offset(ahead: 24));

        Assert.Equal(0, game.HeroPosition.Y, 0.1f);
    }

    [Scenario("characters")]
    static void SprintingOffFromTheMouthOfASlotNarrowerThanHimHeStaysOutOfIt(Playtest game)
    {
        TakeOff(game);

        // Two stacks of containers 0.2 m apart, ahead of him: the slot between them is a third of his width.
        var ahead = Places.OpenGround.Rotation * Vector3.Forward;
        var mouth = Places.OpenGround.Position + ahead * 4;
        foreach (float side in (float[])[-1.35f, 1.35f])
            Stack(mouth + ahead * 6 + Places.OpenGround.Rotation * Vector3.Right * side + Vector3.Up * 2.6f);

        // Hovering just off the ground with his front to the stacks' ends, as after coming down there.
        game.PlaceHero(mouth - ahead * 0.37f, Places.OpenGround.Heading);
        game.Face(mouth + ahead * 12 + Vector3.Up * 0.5f);
        game.Until(() => game.HeroMoves.IsSuperFlying && game.HeroMoves.AnimOnGround, seconds: 3);
        game.Hold(Key.W, Key.LeftShift);
        game.Throughout(() => Vector3.Dot(game.HeroPosition - mouth, ahead) < 0 && Eye.SolidInNearPlane() is null, seconds: 2);
        game.Shot("at-the-mouth-of-a-narrow-slot");
        game.Release(Key.W, Key.LeftShift);
    }

    /// <summary>
    /// Sprint-flown into a warehouse wall, straight at it or slanting, skimming the ground or higher up, he stops against the
    /// wall, instead of his head going in while the room ahead was felt for only from his middle.
    /// </summary>
    [Scenario("characters")]
    static void SprintFlownIntoAWallHeStopsAgainstIt(Playtest game)
    {
        // A dockside warehouse's east wall runs north at x = 237, 10 m high.
        const float Wall = 237;
        TakeOff(game);
        foreach (var (height, heading) in new[] { (0f, 270f), (0, 300), (4, 270), (4, 235) })
        {
            var start = new Vector3(Wall + 14, height, 24);
            game.PlaceHero(start, heading);
            game.Until(() => game.HeroMoves.IsSuperFlying, seconds: 2);
            game.Face(start + Quaternion.Euler(0, heading, 0) * Vector3.Forward * 30 + Vector3.Up * (height > 0 ? 0 : -2));
            game.Wait(0.5f);

            float deepest = 0;
            game.Hold(Key.W, Key.LeftShift);
            game.Throughout(() =>
            {
                deepest = Math.Max(deepest, DepthInBuildings(game.Hero.Get<CapsuleCollider>()!));
                return true;
            }, seconds: 2.5f);
            game.Release(Key.W, Key.LeftShift);
            game.Shot($"flown-into-a-wall-{height}-{heading}", atBestQuality: false);
            Assert.True(deepest < 0.2f, $"Flown at {height} m up, heading {heading}, he went {deepest:F2} m into the wall.");
        }
    }

    /// <summary>
    /// Dropped out of flight high over a boulder by the lighthouse, he meets it at about 45 m/s and stops on its top, instead
    /// of his feet going a metre into it while only his middle was followed through each step.
    /// </summary>
    [Scenario("characters")]
    static void DroppedFromFlightOntoABoulderHeStopsOnItsTop(Playtest game)
    {
        TakeOff(game);
        Assert.True(Casts.Ray(new(-405.3f, 20, -395.9f), Vector3.Down, out var top, 30, LayerMask.Of(Layers.ComplexStaticObject),
            triggers: false), "The boulder is not there.");
        // Dropping, he drifts 19 m on the way he faces.
        game.PlaceHero(top.Point + new Vector3(0, 100, -18.9f));
        game.Until(() => game.HeroMoves.IsSuperFlying, seconds: 2);
        game.Wait(0.5f);

        game.Press(Key.V);
        var body = game.Hero.Get<CapsuleCollider>()!;
        float deepest = 0, fastest = 0;
        game.Until(() =>
        {
            fastest = Math.Max(fastest, -game.Hero.rigidbody.Velocity.Y);
            if (body.Enabled)
                deepest = Math.Max(deepest, DepthInBuildings(body));
            return game.HeroPosition.Y < top.Point.Y + 1 && game.Hero.rigidbody.Velocity.Y > -1 || !body.Enabled;
        }, seconds: 8);
        game.Shot("dropped-onto-a-boulder");
        Assert.True(fastest > 40, $"He fell at only {fastest:F0} m/s.");
        Assert.True(deepest < 0.2f, $"Falling at {fastest:F0} m/s, he went {deepest:F2} m into the boulder.");
    }

    /// <summary>How far a body reaches into buildings, to 5 cm: how far its capsule's surface can be pulled in and still touch one.</summary>
    static float DepthInBuildings(CapsuleCollider body)
    {
        var found = new List<Collider>();
        var (centre, axis) = (body.Transform.TransformPoint(body.Centre), body.Transform.TransformDirection(Vector3.Zero.WithElement(body.Axis, 1)));
        float half = Math.Max(0, body.Height / 2 - body.Radius), depth = 0;
        while (depth < body.Radius && Casts.OverlapCapsule(centre - axis * half, centre + axis * half, body.Radius - depth, found,
            LayerMask.Of(Layers.ComplexStaticObject), triggers: false) > 0)
            depth += 0.05f;
        return depth;
    }

    static void Stack(Vector3 centre)
    {
        var stack = new SceneObject("Stack") { Layer = Layers.ComplexStaticObject };
        stack.Transform.SetPose(centre, Places.OpenGround.Rotation);
        stack.Add(new BoxCollider { Size = new(2.5f, 5.2f, 12) });
    }

    static void TakeOff(Playtest game)
    {
        game.StartInCity();
        game.Grant<GameItemFly>();
        game.PlaceHero(Places.OpenGround);
        game.Press(Key.V);
        game.Until(() => game.HeroMoves.IsSuperFlying, seconds: 0.2f);
        game.Wait(1.1f);
    }
}
