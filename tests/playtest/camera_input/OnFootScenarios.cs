/*
 * Plays the game by script and checks where the camera behind the hero on foot stands and looks:
 * in the open, aiming, near walls, trunks, water and awnings, and after his death. A scenario
 * starts the game, puts the hero at a known spot, feeds keys and mouse movement through the
 * Playtest, and lets time pass so that the view settles before it is read through Eye. Scenarios
 * share no state. Mouse distances are in a fixed scale, 785 to a quarter turn, and pitch falls as
 * the view looks up, from about 10 at rest to -80 at the limit.
 */
using Content.City;
using Playtests.Weapons;

namespace Playtests.CameraInput;

/// <summary>The camera behind the walking hero.</summary>
static class OnFootScenarios
{
    /// <summary>
    /// Movement goes by the camera's heading and not by the hero's, so the heading he really covers
    /// is compared with the view's heading plus the turn that belongs to the key.
    /// </summary>
    [Scenario("camera_input")]
    static void TheHeroRunsWhileTheMouseOrbitsTheView(Playtest game)
    {
        game.StartInCity();
        game.Shot("on-foot");
        game.PlaceHero(Places.OpenGround);
        game.Wait(1.2f);

        Assert.Equal(90, Eye.TurnFor(game, 785), 0.5f);
        foreach (var (key, turn) in new[] { (Key.W, 0), (Key.S, 180), (Key.D, 90), (Key.A, -90) })
        {
            game.Hold(key);
            game.Wait(0.8f);
            // The start is taken only after 0.8 s of running, so that his turn into the new
            // direction does not bend the measured path.
            var from = game.HeroPosition;
            game.Wait(0.5f);
            game.Release(key);
            Assert.Equal(0, Calc.DeltaAngle((game.HeroPosition - from).Heading, Eye.Heading + turn), 8f);
        }

        // At 785 to 90 degrees, 3000 would be some 344 degrees, so what is read afterwards is the
        // limit of the pitch and not the movement itself.
        game.MoveMouse(new(0, -3000), frames: 10);
        Assert.Equal(80, Eye.Pitch, 0.1f);
        game.MoveMouse(new(0, 3000), frames: 10);
        Assert.Equal(-80, Eye.Pitch, 0.1f);
        // Looking up as far as it goes brings the lens down behind him; it must still keep 0.1 m
        // above the height of his feet.
        game.Throughout(() => Eye.Position.Y > game.HeroPosition.Y + 0.1f, seconds: 0.5f);
    }

    [Scenario("camera_input")]
    static void AimingNarrowsTheViewAndShotsKickIt(Playtest game)
    {
        var range = new FiringRange(game);
        range.Arm<RangedWeapon>(WeaponNameList.Magnum);
        Assert.Equal(60, Eye.Lens.fieldOfView, 0.01f);

        game.Hold(MouseButton.Right);
        game.Until(() => Eye.Lens.fieldOfView <= 40.01f, seconds: 0.4f);
        game.Face(FiringRange.At(30, up: 1.6f));
        game.Wait(0.5f);
        game.Shot("aiming");
        for (int shot = 0; shot < 2; shot++)
        {
            // Read anew before each shot. A kick must lift the view by over 2 degrees within 0.1 s
            // and be gone 0.3 s later, so that a second shot starts from the same level and kicks
            // do not add up.
            float level = Eye.Pitch;
            range.Attack();
            game.Until(() => Eye.Pitch < level - 2, seconds: 0.1f);
            game.Wait(0.3f);
            Assert.Equal(level, Eye.Pitch, 0.05f);
        }

        game.Release(MouseButton.Right);
        // The lens closes in on its angle gradually, so the limits stand a hundredth of a degree
        // short of 60 here and of 40 above.
        game.Until(() => Eye.Lens.fieldOfView >= 59.99f, seconds: 0.6f);
    }

    [Scenario("camera_input")]
    static void TheCameraNeverEndsRightBehindATreeTrunk(Playtest game)
    {
        game.StartAlone(Places.Park);
        var near = new List<Collider>();
        Casts.OverlapSphere(Places.Park.Position, 40, near, LayerMask.Of(Layers.SimpleStaticObject), triggers: false);
        // A trunk is told by its shape: marked with IgnoreCollision, over 2 m tall and under 0.7 m
        // across the wider way. Three are enough.
        var trunks = near.Where(post => post.Get<IgnoreCollision>() != null && post.Bounds.Size.Y > 2
            && Math.Max(post.Bounds.Size.X, post.Bounds.Size.Z) < 0.7f).Take(3).ToArray();
        // With no trunk found the loop below would run zero times and the scenario would pass
        // without looking at anything.
        Assert.NotEmpty(trunks);

        var hits = new List<Hit>();
        foreach (var trunk in trunks)
        {
            // The hero walks away from the trunk, so that the camera following him would stand just behind it.
            var foot = trunk.Bounds.Centre.Flat;
            var away = (Places.Park.Position.Flat - foot).Normalized;
            // The camera looks over the right shoulder, so its line passes the trunk with the hero that far to its left.
            var right = Quaternion.Euler(0, away.Heading, 0) * Vector3.Right;
            // Seen from the hero, the trunk is then 2.6 m behind him and 0.5 m to his right, close
            // to the line from the shoulder camera to his head.
            game.PlaceHero(foot + away * 2.6f - right * 0.5f, away.Heading);
            game.Wait(1.5f);
            var head = game.HeroPosition + Vector3.Up * 1.6f;
            // The ray is just as long as the way from the lens to his head, so that a trunk beyond
            // him does not count. Other things on the line are let pass; only this trunk matters.
            Casts.RayAll(Eye.Position, head - Eye.Position, hits, Vector3.Distance(Eye.Position, head), triggers: false);
            Assert.DoesNotContain(trunk, hits.Select(hit => hit.Collider));
            game.Shot($"beside-a-trunk-{Array.IndexOf(trunks, trunk)}");
        }
    }

    [Scenario("camera_input")]
    static void AWallPullsTheCameraInAndNeverSwallowsIt(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.TallWall.Position, Places.TallWall.Heading + 180);
        game.Wait(1.2f);
        // The wall's face is 5 m ahead of the place, toward greater Z, so a lens with a smaller Z
        // is still on the near side. Elsewhere, 5 less some room puts the hero that far from the
        // face.
        float wall = Places.TallWall.Offset(ahead: 5).Z;
        float Distance() => Vector3.Distance(Eye.Position, game.HeroPosition + Vector3.Up * 1.6f);

        // S runs him toward the camera, and as he faces away from the wall, that backs both of
        // them up to it.
        game.Hold(Key.S);
        game.Until(() => Distance() < 2, seconds: 2);
        game.Shot("against-a-wall");
        game.Throughout(() => Distance() > 0.49f && Eye.Position.Z < wall, seconds: 1.5f);
        game.Release(Key.S);
        game.Wait(0.5f);
        game.Shot("back-to-the-wall");

        // Pressed to the wall, the camera could show his head only from right above it, so it looks ahead and leaves him out.
        Assert.True(CameraManager.Instance.IsInCameraFrustrum(game.HeroPosition + Vector3.Up * 1.6f)
            || !Eye.IsDrawn(game) && Eye.Pitch < 20);
        game.Press(Key.W, seconds: 1.5f);
        // Once he has walked clear of the wall the pitch must be back at its resting 10 degrees,
        // with nothing left of the change the wall forced on it.
        Assert.Equal(10, Eye.Pitch, 0.5f);
        game.Press(Key.S, seconds: 3);

        // A flick of 600 is about 69 degrees, so 24 of them go round more than four times, and the
        // lens is checked straight after each, before it can settle.
        for (int flick = 0; flick < 24; flick++)
        {
            game.MoveMouse(new(600, 0));
            Assert.True(Eye.Position.Z < wall, $"flick {flick}");
            // Waits 0 s after even flicks and 0.4 s after odd ones, so they come in pairs: the
            // second catches the camera still moving, and the next pair finds it at rest.
            game.Wait(flick % 2 * 0.4f);
        }
    }

    [Scenario("camera_input")]
    static void WithHisBackToAWallHisHeadAndShouldersStayInThePicture(Playtest game)
    {
        game.StartInQuest("ToolsOfTheTrade");
        var wall = Places.TallWall;
        var arrow = game.Quests.Arrow!.Get<MeshVisual>()!;

        // The guide arrow is drawn over everything, so that it must not grow as the camera comes in.
        float ArrowSize() =>
            arrow.Bounds.Size.Length() / Eye.Lens.MainCamera.HalfHeightAt(Vector3.Distance(arrow.Bounds.Centre, Eye.Position));
        // Set by the first case, with 4 m of room, which must therefore stay first: the later
        // cases measure the arrow against it, and against zero they would fail.
        float inTheOpen = 0;

        // From a metre of room the camera looks over his head; at less than half a metre it could see his head only from
        // right above it, so it stays where the player looks, from where his eyes are, and he is not drawn.
        foreach (var (room, drawn) in ((float, bool?)[])[(4, true), (0.45f, false), (0.7f, null), (1, true), (1.2f, true)])
        {
            // With 0.45 m of room he stands 4.55 m ahead of the place, his back to the face at 5
            // m.
            game.PlaceHero(wall.Offset(ahead: 5 - room), wall.Heading + 180);
            game.Wait(1.5f);
            var head = game.HeroPosition + Vector3.Up * 1.6f;
            game.Shot($"back-to-a-wall-{room}");
            Assert.True(arrow.Object.ActiveInHierarchy);
            if (room > 2)
            {
                inTheOpen = ArrowSize();
                continue;
            }

            Assert.Null(Eye.CrampedView(game));
            // At 0.7 m the expectation is null: he may be drawn or not, but if he is, his head
            // must still be in its band of the picture below.
            if (drawn is { } shown)
                Assert.Equal(shown, Eye.IsDrawn(game));
            if (Eye.IsDrawn(game))
                Assert.InRange(Eye.Down(head), 0.55f, 0.8f);
            // The size is the arrow's diagonal over half the height of the picture at its
            // distance, so it grows when the camera comes closer. A quarter more than in the open
            // is allowed.
            Assert.InRange(ArrowSize(), 0, inTheOpen * 1.25f);
        }
    }

    [Scenario("camera_input")]
    static void PressedToAWallAndLookingAwayTheViewStaysLevelAndLeavesHimOut(Playtest game)
    {
        game.StartInCity();
        var wall = Places.TallWall;
        // He stands 0.35 m from the wall and faces along it, so the camera behind him has room at
        // first. The quarter turn to the right then puts the wall behind the camera.
        game.PlaceHero(wall.Offset(ahead: 5 - 0.35f), wall.Heading + 90);
        game.Wait(1.5f);

        // Looking along the wall, and then away from it, where the wall leaves no room behind his head.
        Assert.True(Eye.IsDrawn(game));
        Assert.Equal(90, Eye.TurnFor(game, 785), 1);
        game.Wait(1);
        game.Shot("pressed-to-a-wall-looking-away");
        Assert.InRange(Eye.Pitch, 0, 20);
        Assert.False(Eye.IsDrawn(game));
        Assert.Null(Eye.SolidInNearPlane());

        // Turning back along the wall must bring him back into the picture, so leaving him out
        // lasts only as long as the lack of room.
        Assert.Equal(-90, Eye.TurnFor(game, -785), 1);
        game.Wait(1);
        Assert.True(Eye.IsDrawn(game));
    }

    [Scenario("camera_input")]
    static void WadingChestDeepAndLookingUpTheViewStaysOverTheWater(Playtest game)
    {
        game.StartInCity();

        // The west shore shelves gently under the sea, so a walk out puts the water at his chest.
        game.PlaceHero(new Vector3(-425, 0, 200), heading: 270);
        game.Hold(Key.W);
        // Swimming ends the walk too, so that a shore that is too deep shows up at once in the
        // check below and not as a walk that runs out of time.
        game.Until(() => game.HeroPosition.X < -436 || game.Hero.IsSwiming, seconds: 6);
        game.Release(Key.W);
        Assert.False(game.Hero.IsSwiming);
        float surface = Places.SeaLevel;
        // His position is at his feet, so this is the depth he stands in: over 0.7 m, but not yet
        // enough to swim.
        Assert.InRange(surface - game.HeroPosition.Y, 0.7f, 1.4f);

        // The tilts add up: 200 is about 23 degrees, and the further 250 makes it about 52.
        foreach (int tilt in (int[])[200, 250])
        {
            game.MoveMouse(new(0, tilt), frames: 4);
            game.Wait(0.5f);
            // Two wishes pull against each other here: looking up lowers the lens toward the
            // water, while his head must stay in front of it and between the top and bottom of the
            // picture.
            game.Throughout(() => Eye.Position.Y > surface + 0.1f
                && Eye.Lens.MainCamera.WorldToViewport(game.HeroPosition + Vector3.Up * 1.6f) is { Z: > 0, Y: > 0 and < 1 },
                seconds: 0.5f);
        }

        game.Shot("wading-looking-up");
    }

    [Scenario("camera_input")]
    static void LookingUpWithHisBackToAWallKeepsHimInThePicture(Playtest game)
    {
        game.StartInCity();
        var wall = Places.TallWall;
        foreach (float room in (float[])[0.45f, 0.55f, 0.65f, 0.8f])
        {
            game.PlaceHero(wall.Offset(ahead: 5 - room), wall.Heading + 180);
            game.Wait(1.5f);

            // From his default view up to as far as the view turns, a little at a time: the view never turns down as he
            // looks up, and he is in the picture, or not drawn.
            float pitch = Eye.Pitch;
            for (int step = 0; step < 10; step++)
            {
                // Each step is about 11.5 degrees, so from a pitch of 10 the eighth reaches the
                // limit of -80 and the last two push against it.
                game.MoveMouse(new(0, 100), frames: 2);
                game.Wait(0.4f);
                var head = Eye.Lens.MainCamera.WorldToViewport(game.HeroPosition + Vector3.Up * 1.6f);
                Assert.True(head is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } || !Eye.IsDrawn(game),
                    $"{room} m from the wall at {Eye.Pitch:F0} degrees his head is at {head:F2} in the picture");
                // Looking up lowers the pitch, so it may not rise by more than half a degree from
                // one step to the next. It is compared with the step before and not with the
                // start, so that a late turn down is caught too.
                Assert.True(Eye.Pitch <= pitch + 0.5f, $"{room} m from the wall the view turned down to {Eye.Pitch:F0} degrees");
                Assert.Null(Eye.CrampedView(game));
                pitch = Eye.Pitch;
            }

            game.Shot($"looking-up-with-his-back-to-a-wall-{room}");
            game.MoveMouse(new(0, -3000), frames: 5);
        }
    }

    [Scenario("camera_input")]
    static void LookingUpTheCameraStaysBackAndShowsHimLowInThePicture(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        game.Wait(1.5f);
        game.Hold(Key.W);
        game.Wait(1);

        // Looking up by about 36, 59 and 80 degrees, running.
        foreach (var (tilt, lowest, back) in new[] { (400, 0.6f, 2.8f), (200, 0.75f, 2), (3000, 0.8f, 1.4f) })
        {
            // The tilts add up from a pitch of 10: 400 takes off about 46 degrees and 200 about 23
            // more, and 3000 runs into the limit.
            game.MoveMouse(new(0, tilt), frames: 5);
            game.Wait(0.5f);
            var head = game.HeroPosition + Vector3.Up * 1.6f;
            // Down gives 0 at the top of the picture and 1 at the bottom. The further up he looks
            // the lower his head may sit, but not past 0.98, where it would slip out.
            Assert.InRange(Eye.Down(head), lowest, 0.98f);
            float away = Vector3.Distance(Eye.Position, head);
            Assert.True(away > back, $"{away:F2} m from his head at {Eye.Pitch:F0} degrees");
        }

        game.Shot("running-looking-up");
        game.Release(Key.W);
    }

    [Scenario("camera_input")]
    static void AnAwningInTheWayFadesAndReturns(Playtest game)
    {
        game.StartInCity();
        // Of the tagged canopies' boxes only those under 1 m high are taken as cloth, and of these
        // the one nearest the market.
        var cloth = Stage.FindWithTag(Tags.CameraTransparent).SelectMany(canopy => canopy.GetAll<BoxCollider>())
            .Where(cover => cover.Size.Y < 1).MinBy(cover => Vector3.Distance(cover.Centre, Places.Market.Position))!;
        var awning = cloth.Object;
        // He stands on the ground 3.2 m from the cloth with his back to it, so that the camera
        // behind him is on the cloth's side. Looking down about 19 degrees then raises the lens
        // until the cloth is in between.
        game.PlaceHero(cloth.Centre with { Y = 0.1f } + Vector3.Back * 3.2f, heading: 180);
        game.Wait(1.2f);

        game.MoveMouse(new(0, -170), frames: 5);
        game.Until(() => TransparencyManager.GetAlpha(awning) < 0.51f, seconds: 1);
        game.Shot("through-an-awning");
        game.MoveMouse(new(785, 170), frames: 5);
        // The quarter turn takes the cloth out of the way, and its alpha must come back to exactly
        // 1, not merely near it.
        game.Until(() => TransparencyManager.GetAlpha(awning) == 1, seconds: 2);
    }

    /// <summary>
    /// Up on a shop's plant pot with his back to the wall, the lens stays at his eyes, just over the shop's awning; the
    /// camera looked at the canvas rather than through it, so nothing faded it, and looking down the picture was its top
    /// close up.
    /// </summary>
    [Scenario("camera_input")]
    static void OnAShopsPlantPotUnderItsAwningTheCanvasByTheLensFades(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        // This query runs only when First below asks for a result, nearest awning first, and stops
        // at the first one with a pot under it.
        var covers = Stage.FindWithTag(Tags.CameraTransparent).SelectMany(canopy => canopy.GetAll<BoxCollider>())
            .Where(cover => Math.Abs(cover.Size.Y - 0.85f) < 0.01f && Math.Min(cover.Size.X, cover.Size.Z) is > 1.5f and < 1.7f)
            .OrderBy(cover => Vector3.Distance(cover.Centre, Places.Market.Position));
        var found = new List<Collider>();
        var (pot, awning) = covers.SelectMany(cover =>
        {
            // The box is the awning's footprint widened by 0.6 m and moved to the ground: for a
            // 0.85 m thick awning it reaches from about -0.4 to 2 m up.
            Casts.OverlapBox(cover.Centre with { Y = 0.8f }, cover.Size / 2 + new Vector3(0.6f, 0.8f, 0.6f), Quaternion.Identity,
                found, triggers: false);
            // Picks the pots by size. ToList copies them out at once, because the search under the
            // next awning uses the same list again.
            return found.Select(solid => solid.Bounds).Where(box => box.Size is { Y: > 1.5f and < 1.65f, X: < 1, Z: < 1 })
                .Select(box => (Pot: box, Cover: cover)).ToList();
        }).First();

        // His back to the shop's wall, which is on the awning's short side away from the street.
        var hits = new List<Hit>();
        var toWall = ((Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back]).MinBy(way =>
        {
            Casts.RayAll(pot.Centre, way, hits, 3, triggers: false);
            // The pot's own box is left out by its bounds. A way with nothing within 3 m counts as
            // 9, farther than any hit, so the nearest wall wins.
            return hits.Where(hit => hit.Collider.Bounds != pot).Select(hit => hit.Distance).DefaultIfEmpty(9).Min();
        });
        game.PlaceHero(pot.Centre with { Y = pot.Max.Y + 0.05f }, heading: (-toWall).Heading);
        game.Wait(1.5f);
        game.MoveMouse(new(0, -150), frames: 4);
        game.Wait(1);

        float covered = Eye.ShareCoveredBy([awning]), alpha = TransparencyManager.GetAlpha(awning.Object);
        game.Shot("on-a-plant-pot-under-an-awning");
        // Checked before the alpha: if the awning were hardly in the picture, its fading would say
        // nothing about this case.
        Assert.True(covered > 0.15f, $"The view does not look at the awning: it covers {covered:P0} of the picture.");
        Assert.True(alpha < 0.6f, $"The awning covers {covered:P0} of the picture, with an alpha of {alpha:F2}.");
    }

    [Scenario("camera_input")]
    static void TheAlleyDrawsTheCameraCloser(Playtest game)
    {
        game.StartInCity();
        // The distance is read from the camera's settings and not measured from the lens, so that
        // walls pulling the camera in do not disturb the exact comparisons.
        var config = CameraManager.Instance.GetCurrentCameraMode().Configuration!;
        game.PlaceHero(Places.Alley.Offset(ahead: -9));
        game.WalkTo(Places.Alley.Position);
        game.Until(() => config.GetFloat("Distance") == 2.6f, seconds: 1);
        game.WalkTo(Places.Alley.Offset(ahead: 10));
        game.Until(() => config.GetFloat("Distance") == 4, seconds: 1);
    }

    [Scenario("camera_input")]
    static void AHardLandingDipsTheViewAndDeathCirclesTheBody(Playtest game)
    {
        _ = new FiringRange(game);
        var dip = Stage.Find<Fall>()!;
        // Measured from the hero, so that his own fall does not count as a dip of the view.
        float Height() => Eye.Position.Y - game.HeroPosition.Y;
        float resting = Height();

        game.Hero.Transform.Position += Vector3.Up * 3;
        game.Until(() => dip.Playing, seconds: 3);
        game.Until(() => Height() < resting - 0.1f, seconds: 0.4f);
        // Escape comes while the view is still dipping, since a pause must freeze the camera
        // exactly where it is; the second press lets the game run on.
        game.Press(Key.Escape, seconds: 0.02f);
        var paused = Eye.Position;
        game.Throughout(() => Eye.Position == paused, seconds: 1);
        game.Press(Key.Escape);
        game.Throughout(() => Height() > resting - 2, seconds: 1.5f);

        game.Hero.Die();
        game.Until(() => Eye.Mode == Modes.Type.Dead && Math.Abs(Eye.Pitch - 50) < 0.1f, seconds: 1.5f);
        game.Shot("dead");
        // The blend into the death view turns the camera as well, so the circling is measured only
        // after it is over.
        game.Until(() => !CameraManager.Instance.IsBlending, seconds: 1);
        float heading = Eye.Heading;
        game.Wait(0.5f);
        // Half a second must turn the view by a quarter of a radian, about 14.3 degrees, which is
        // a circle at half a radian a second.
        Assert.Equal(float.RadiansToDegrees(0.25f), Calc.DeltaAngle(heading, Eye.Heading), 2f);
    }

    [Scenario("camera_input")]
    static void DeadAgainstAWallTheCircleLooksOverItNotIntoTheBody(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var wall = Places.TallWall;
        // Holds the method and not its result, so that each call asks for the mode of that moment;
        // the mode changes when he dies.
        var mode = CameraManager.Instance.GetCurrentCameraMode;
        float closest = float.MaxValue;
        // Also notes the smallest distance to the body as it is asked, so the distance is watched
        // over the same frames as the near plane.
        bool Clear()
        {
            if (Eye.Mode == Modes.Type.Dead)
                closest = Math.Min(closest, Vector3.Distance(Eye.Position, mode().Target!.Position));
            return Eye.SolidInNearPlane() is null;
        }

        // His back to the wall, so that the circle starts where there is no room for it.
        game.PlaceHero(wall.Offset(ahead: 4.65f), wall.Heading + 180);
        game.Wait(1);
        game.Hero.Die();
        game.Until(() => Eye.Mode == Modes.Type.Dead && !CameraManager.Instance.IsBlending, seconds: 3);
        game.Throughout(() => Eye.SolidInNearPlane() is null, seconds: 0.5f);
        game.Shot("dead-with-his-back-to-a-wall");
        game.Throughout(Clear, seconds: 3);
        Assert.True(closest > 1.4f, $"{closest:F2} m from the body");
    }

    [Scenario("camera_input")]
    static void UnderWaterThereIsFog(Playtest game)
    {
        game.StartInCity();
        game.Hero.Immortal = true;
        game.Hub.TeleportPlayerToPosition(Places.DeepWater.Position);
        game.Until(() => game.Hero.IsSwiming, seconds: 8);
        game.Wait(1.5f);
        // He is already swimming, but the lens is still over the surface: the fog goes by the lens
        // and not by the hero.
        Assert.False(Atmosphere.Fog);

        // Looking up about 46 degrees swings the lens down behind him and under the surface; the
        // same movement back lifts it out again.
        game.MoveMouse(new(0, 400), frames: 10);
        game.Until(() => Atmosphere.Fog, seconds: 0.5f);
        game.Shot("under-water");
        Assert.True(Eye.Position.Y <= Places.SeaLevel - 0.1f);
        game.MoveMouse(new(0, -400), frames: 10);
        game.Until(() => !Atmosphere.Fog, seconds: 0.5f);
    }
}
