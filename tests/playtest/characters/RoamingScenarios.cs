/*
 * Sends the hero around the city to find places where his movement breaks: walls he cannot climb,
 * solids he ends up inside, and states he cannot leave. The climbing scenario picks its walls by
 * casting rays from the known places, while the key-mashing one draws random input and tests his
 * position after every turn. Two smaller scenarios cover a leaning column and the switch to other
 * characters and back. The ray helpers return null where nothing suits, and the caller then passes
 * over that place.
 */
using Content.Characters.Hero;
using Content.City;
using Content.City.Plan;

namespace Playtests.Characters;

static class RoamingScenarios
{
    /// <summary>
    /// Repeats weight the draw: W has 3 chances in 14, Space and Q have 2 each, and the other keys
    /// 1.
    /// </summary>
    static readonly Key[] MoveKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.Space, Key.Q, Key.Q, Key.C, Key.E, Key.V];

    [Scenario("characters")]
    static void ClimbsToTheRoofsAllOverTown(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Grant<GameItemWallClimb>();
        game.Hero.Immortal = true;
        List<string> stuck = [];
        // Subscribed once before the loop, so the one list gathers pull-overs from every place and
        // is checked at the end.
        var inside = game.WatchPullOvers();

        foreach (var place in Places.All.Except([Places.Club, .. Places.MetroStations]))
        {
            // A place with no fitting wall, or no open spot along it, is skipped without a
            // failure.
            if (NearestHouseWall(place) is not { } wall || OpenToTheSky(wall) is not { } foot)
                continue;
            // The wall was met by a ray 2 m up, so he starts in the air at that height, 0.6 m out
            // and facing the wall.
            game.PlaceHero(foot, (-wall.Normal).Heading);
            game.Hold(Key.W);
            float highest = 0;
            // Each round gives him up to 60 frames, and another follows only if he has gained more
            // than 5 cm since the last. The climb so ends when he stands on something or stops
            // rising, with no fixed time limit for tall houses.
            while (!game.HeroMoves.AnimOnGround && game.HeroPosition.Y > highest + 0.05f)
            {
                highest = game.HeroPosition.Y;
                for (int frame = 0; frame < 60 && !game.HeroMoves.AnimOnGround; frame++)
                    game.Frames(1);
            }

            game.Release(Key.W);
            game.Wait(0.4f);
            // Standing below 2 m means that he slid down or never climbed. Failures are collected
            // so that one run reports every bad place.
            if (!game.HeroMoves.AnimOnGround || game.HeroPosition.Y < 2)
                stuck.Add($"{place.Name}: {game.HeroMoves.CurAnimState} at {game.HeroPosition} from {wall.Point}");
        }

        Assert.True(stuck.Count == 0, string.Join('\n', stuck));
        Assert.True(inside.Count == 0, $"Pulled through: {string.Join('\n', inside.Take(6))}");
    }

    [Scenario("characters")]
    static void MashingTheKeysNeverStrandsHim(Playtest game)
    {
        game.StartInCity();
        game.Grant<GameItemAbility>();
        // The fixed seed gives the same draws of keys and mouse motion on each run.
        var dice = new Dice(7);

        foreach (var place in Places.All.Where((_, index) => index % 6 == 0))
        {
            game.PlaceHero(place);
            for (int turn = 0; turn < 40; turn++)
            {
                // The three draws may coincide, so a turn can hold one, two or three different
                // keys.
                Key[] keys = [dice.Pick(MoveKeys), dice.Pick(MoveKeys), dice.Pick(MoveKeys)];
                // Health and stamina are topped up each turn, so that running out of either does
                // not cut the mashing short.
                game.Hero.AddHealth(1000);
                game.Hero.stats.stamina.Setup();
                game.Hold(keys);
                // At 0.115 degrees a pixel, 500 pixels turn the view by up to 57.5 degrees.
                game.MoveMouse(new(dice.Range(-500f, 500), dice.Range(-150f, 190)), frames: dice.Range(3, 40));
                game.Release(keys);
                Assert.False(IsInsideTheWorld(game),
                    $"The hero is in a wall or under the ground at {game.HeroPosition}, from {place.Name}.");
            }

            // With the keys released he gets 25 s to come back to his feet, a wall or the water;
            // anything else counts as stranded.
            game.Hero.ResetMoveState();
            game.Until(() => game.Hero.IsRunning
                && (game.HeroMoves.AnimOnGround || game.HeroMoves.IsWallClimbing || game.Hero.IsSwiming), seconds: 25);

            // A rope shot or a step at the club's doorstep may take him in: there the controls have no jump, and he must be
            // able to walk out again to the street's.
            if (LocationsManager.Instance.PlayerIsInlocation())
            {
                game.Until(() => ControlsPanelManager.Instance.activePanel?.ControlsType == ControlsType.CharacterIndoor,
                    seconds: 6);
                WalkOutOfTheClub(game);
            }
            game.Until(() => game.Shows("JumpButton"), seconds: 6);
        }
    }

    static void WalkOutOfTheClub(Playtest game)
    {
        // The point lies 14 m behind the interior's heading, so he turns round before he walks.
        game.Face(Places.ClubInterior.Offset(ahead: -14, up: 1.5f));
        game.Hold(Key.W);
        game.Until(() => !LocationsManager.Instance.PlayerIsInlocation(), seconds: 12);
        game.Release(Key.W);
    }

    [Scenario("characters")]
    static void RunningIntoATaperedColumnLeavesHimOnHisFeet(Playtest game)
    {
        // The meridian globe's column narrows as it rises, so its side leans back a little.
        game.StartAlone(new("BeforeTheGlobe", Lots.Plaza.At(0.3f, 4)));
        game.Hold(Key.W, Key.LeftShift);
        // First he must have run up on to the column's foot, above 1.3 m; only then is it worth
        // checking that he stays below 1.5 m with the keys still held.
        game.Until(() => game.HeroPosition.Y > 1.3f && game.HeroMoves.CurAnimState == AnimState.Move, seconds: 4);
        game.Wait(0.5f);
        game.Shot("column");
        game.Throughout(() => game.HeroMoves.AnimOnGround && game.HeroPosition.Y < 1.5f, seconds: 3);
        game.Release(Key.W, Key.LeftShift);
    }

    [Scenario("characters")]
    static void BecomesTheOtherCharactersAndHimselfAgain(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        var courier = game.Hero;

        foreach (var form in new[] { Heroes.Heavy, Heroes.Robot })
        {
            PlayerManager.Instance.SwitchPlayer(form);
            game.Wait(1.2f);
            var start = game.HeroPosition;
            game.Hold(Key.W);
            game.Wait(1.5f);
            game.Shot(form.Name);
            game.Release(Key.W);
            Assert.InRange(Vector3.Distance(game.HeroPosition, start), 5, 9);

            game.Press(MouseButton.Left);
            Assert.Equal("Smash", game.HeroMoves.MainAnimator.CurrentState().Name);
            game.Strip($"{form.Name}-smash", seconds: 1.2f, pictures: 3);
        }

        PlayerManager.Instance.ResetPlayer();
        game.Wait(1.2f);
        game.Press(Key.Space);

        // Inactive players are counted too, so a form left behind by the switches would fail here.
        Assert.Equal(courier, Assert.Single(Stage.FindAll<Player>(includeInactive: true)));
        // The jump's cost of 5 shows that the keys reach the courier again.
        Assert.Equal(courier.stats.stamina.Max - 5, courier.stats.stamina.Current, 0.1f);
    }

    /// <summary>
    /// Tries the four world directions in a fixed order from 2 m above the place and returns the
    /// first wall that fits, even if a later direction has a closer one. The bounds must reach from
    /// below 1 m to above 5 m and be over 5 m wide both ways, which leaves out posts, fences and
    /// raised parts.
    /// </summary>
    static Hit? NearestHouseWall(Place place)
    {
        foreach (var direction in new[] { Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left })
        {
            var from = place.Offset(up: 2);
            if (Casts.Ray(from, direction, out var wall, 40, LayerMask.Of(Layers.ComplexStaticObject), triggers: false)
                && wall.Collider.Bounds is { Max.Y: > 5, Min.Y: < 1, Size: { X: > 5, Z: > 5 } })
                return wall;
        }
        return null;
    }

    /// <summary>
    /// The nearest spot before the wall with nothing over it, along the wall from where it was met: under a porch's canopy
    /// or a terminal's deep roof he lets go of the wall, as the climbing scenarios show.
    /// </summary>
    static Vector3? OpenToTheSky(Hit wall)
    {
        var along = Vector3.Cross(Vector3.Up, wall.Normal).Normalized;
        for (float step = 0; step <= 30; step += 2)
        {
            // Spots are tried outwards from the middle: 0, then 2 m to one side and 2 m to the
            // other, then 4 m, up to 30.
            foreach (int side in (int[])[1, -1])
            {
                var foot = wall.Point + wall.Normal * 0.6f + along * (side * step);
                // The second ray makes sure that the wall still goes on here: the spot is 0.6 m
                // off it and the ray reaches 1 m.
                if (!Casts.Ray(foot, Vector3.Up, 60, Layers.StaticWorld, triggers: false)
                    && Casts.Ray(foot, -wall.Normal, 1, LayerMask.Of(Layers.ComplexStaticObject), triggers: false))
                    return foot;
            }
        }

        return null;
    }

    static bool IsInsideTheWorld(Playtest game)
    {
        // On his feet his position is at his soles, so the test point is raised 0.6 m along his
        // own up, which also suits a body tilted on a wall.
        var waist = game.HeroPosition + (game.Hero.IsRunning ? game.Hero.Transform.Up * 0.6f : Vector3.Zero);
        // While he is up and his collider is off, he is let through solids, so the test does not
        // apply.
        bool mayPassThrough = game.Hero.IsRunning && !game.Hero.collider.Enabled;
        // He is inside if a 1 cm box at the waist touches the static world, or if nothing static
        // lies below him, as after falling through the ground.
        return !mayPassThrough && (Casts.AnyInBox(waist, new(0.01f), Quaternion.Identity, Layers.StaticWorld, triggers: false)
            || !Casts.Ray(waist + Vector3.Up * 0.3f, Vector3.Down, mask: Layers.StaticWorld, triggers: false));
    }
}
