using Content.City;
using Content.City.Furniture;

namespace Playtests.Characters;

/// <summary>What the hero does when a wall is in his way.</summary>
static class WallScenarios
{
    static readonly AnimParam Forward = new("Forward");

    static readonly Key[] Sprint = [Key.W, Key.LeftShift];

    [Scenario("characters")]
    static void IntoAStallHeStopsHeadOnAndGoesAlongItAtASlantWithAStrideToMatch(Playtest game)
    {
        game.StartAlone(Places.OpenGround);

        // Walked into at a slant near head on, what is left of the move is small, and so must his stride be.
        foreach (var (slant, fastest, keys) in new[] { (0f, 1.5f, Sprint), (30f, 9f, Sprint), (15f, 1.5f, [Key.W]) })
        {
            game.PlaceHero(Places.OpenGround);
            var hero = game.Hero.Transform;
            var stall = Stage.ActiveScene.Add("Stall", hero.Position + hero.Forward * 4 + Vector3.Up * 1.6f,
                new(0, hero.Forward.Heading + slant, 0));
            stall.Layer = Layers.SimpleStaticObject;
            stall.Add(new BoxCollider { Size = new(5, 3.2f, 3.4f) });
            game.Wait(0.5f);

            game.Hold(keys);
            game.Wait(1.2f);
            game.Throughout(() => Stride(game) is var (running, speed) && speed <= fastest && (running < 0.3f || speed > 6 * running),
                seconds: 1.5f);
            if (slant > 20)
                Assert.True(game.Hero.Require<Body>().Velocity.Flat.Length() > 3, "A slanting wall is run along.");

            game.Release(keys);
            stall.Destroy();
            game.Wait(0.5f);
        }
    }

    [Scenario("characters")]
    static void PullingOverAnEaveOrACanopyNeverTakesHimThroughIt(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Grant<GameItemWallClimb>();
        var inside = game.WatchPullOvers();

        // A wall 4 m high under an eave that stands 0.6 m out from it: he leans out round its lip and onto it.
        var foot = Places.Runway.Offset(ahead: 60);
        var wall = Stage.ActiveScene.Add("Wall", foot + new Vector3(0, 2, 2), default);
        wall.Layer = Layers.ComplexStaticObject;
        wall.Add(new BoxCollider { Size = new(6, 4, 1) });
        wall.Add(new BoxCollider { Centre = new(0, 2.15f, 0), Size = new(6, 0.3f, 2.2f) });
        ClimbsAt(game, foot, 0);
        Assert.True(game.HeroPosition.Y > foot.Y + 4.2f, $"He is at {game.HeroPosition:F2}, not on the eave.");
        wall.Destroy();

        // The casino's canopy reaches 12 m out over its doors, farther than he can lean, so he lets go below it.
        var casino = Places.Casino;
        foreach (float right in (float[])[0, 9])
        {
            ClimbsAt(game, casino.Offset(right, ahead: 6.4f), casino.Heading);
            Assert.True(game.HeroMoves.AnimOnGround, $"Climbing {right} m right of the casino's doors he hangs at {game.HeroPosition:F2}.");
        }

        Assert.True(inside.Count == 0, string.Join('\n', inside.Take(6)));
    }

    /// <summary>Climbs the wall before the spot with W held, and takes a picture once he is done.</summary>
    static void ClimbsAt(Playtest game, Vector3 spot, float heading)
    {
        game.PlaceHero(spot, heading);
        game.Wait(0.5f);
        game.Hold(Key.W);
        game.Wait(0.2f);
        game.Press(Key.Space);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 1);
        game.Until(() => !game.HeroMoves.IsWallClimbing && !game.HeroMoves.IsPullingOver, seconds: 6);
        game.Release(Key.W);
        game.Wait(1.5f);
        game.Shot($"climbed-{spot.X:F0}-{spot.Z:F0}");
    }

    [Scenario("characters")]
    static void SprintingIntoStreetFurnitureHeStopsOrRunsRoundButNeverRunsOnTheSpot(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        // Too tall to climb onto but below his chest, too narrow to stand on, and posts: each held him running on the spot.
        // A shrub, a flagpole and a beach parasol he ran through. Each is found by the shape of its solid, which for a shrub goes
        // with its size and for a flagpole with its height.
        var pot = (StreetModels.PotPlant.Bounds.Size with { Y = StreetModels.PotPlant.Bounds.Max.Y }) * 1.3f;
        foreach (var (kind, loose, shape) in new (string, PropKind?, Func<Vector3, bool>)[]
        {
            ("postbox", PropKind.Postbox, _ => false), ("bin", PropKind.Bin, _ => false), ("barrel", PropKind.Barrel, _ => false),
            ("bollard", null, Sized(new(0.2f, 0.9f, 0.2f))), ("lamp", null, Sized(new(0.3f, 4.5f, 0.3f))), ("pot plant", null, Sized(pot)),
            ("shrub", null, size => size.X > 0.7f && size.X == size.Z && MathF.Abs(size.Y / size.X - 1 / 0.9f) < 0.01f),
            ("flagpole", null, size => Vector3.Distance(size with { Y = 0 }, new(0.16f, 0, 0.16f)) < 0.01f && size.Y > 4),
            ("beach parasol", null, Sized(new(0.1f, 2.3f, 0.1f))),
        })
        {
            if (loose is { } asleep)
                game.TravelTo(Stage.FindAll<PseudoDynamicObject>(includeInactive: true)
                    .First(prop => prop.Object.Name == asleep.ToString()).Transform.Position + Vector3.Right * 6);
            var (thing, from) = loose is { } near
                ? Stage.FindAll<PseudoDynamicObject>().Where(p => p.Object.Name == near.ToString()).Select(Approach)
                    .First(way => way.From != default)
                : Stage.FindAll<BoxCollider>().Where(box => box.Object.Name == "Furniture" && shape(box.Size))
                    .Select(box => Approach(box)).First(way => way.From != default);

            game.RunFrom(from, (thing.Bounds.Centre - from).Heading, runUp: 0.6f);
            var (middle, top, striding) = (thing.Bounds.Centre.Flat, thing.Bounds.Max.Y, game.NotRunningOnTheSpot());
            game.Throughout(() => striding() && (Vector3.Distance(game.HeroPosition.Flat, middle) > 0.3f || game.HeroPosition.Y > top - 0.1f),
                seconds: 2, text: $"sprinting into a {kind} he runs on the spot, or into it");
            game.EndRun($"sprinted-into-a-{kind.Replace(' ', '-')}");
        }
    }

    /// <summary>
    /// Running along a shop front, pressed to it or at a slant into it, he meets what stands by its doors: he stops at it or
    /// goes round it, and never runs on the spot against it, nor into it. Each is found by the shape of its solid.
    /// </summary>
    [Scenario("characters")]
    static void RunningAlongAShopFrontIntoWhatStandsByItsDoorHeStopsOrGoesRoundButNeverRunsOnTheSpot(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        var pot = StreetModels.PotPlant.Bounds.Size with { Y = StreetModels.PotPlant.Bounds.Max.Y };
        var board = StreetModels.Chalkboard.Bounds.Size with { Y = StreetModels.Chalkboard.Bounds.Max.Y };
        foreach (var (kind, size) in new[] { ("chalkboard", board), ("pot plant", pot), ("tower's pot plant", pot * 1.3f) })
        {
            var (thing, wall, along) = Stage.FindAll<BoxCollider>()
                .Where(box => box.Object.Name == "Furniture" && Sized(size)(box.Size)).Select(AlongTheFront)
                .First(way => way.Along != default);
            var intoTheWall = Vector3.Dot(Vector3.Cross(Vector3.Up, along), -wall.Normal) > 0 ? Key.D : Key.A;
            foreach (var (slant, keys) in new[] { ("along", new[] { Key.W }), ("at a slant into", new[] { Key.W, intoTheWall }) })
            {
                var from = wall.Point + wall.Normal * 0.45f - along * 4.5f;
                game.RunFrom(from, along.Heading, runUp: 0.6f, [.. keys, Key.LeftShift]);
                var (striding, outside) = (game.NotRunningOnTheSpot(), game.NotInsideASolid());
                game.Throughout(() => striding() && outside(), seconds: 2,
                    text: $"running {slant} a shop front into a {kind} he runs on the spot, or into it");
                game.EndRun($"ran-{slant.Replace(' ', '-')}-a-front-into-a-{kind.Replace(' ', '-').Replace("'", "")}");
            }
        }
    }

    /// <summary>
    /// The shop front behind a thing, met at its height, and a way along the front with a clear run of 4.5 m at the thing, or
    /// none.
    /// </summary>
    static (Collider Thing, Hit Wall, Vector3 Along) AlongTheFront(Collider thing)
    {
        var waist = thing.Bounds.Centre with { Y = thing.Bounds.Min.Y + 0.8f };
        foreach (var towards in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
        {
            if (!Casts.Ray(waist, towards, out var wall, 1.5f, LayerMask.Of(Layers.ComplexStaticObject), triggers: false)
                || Vector3.Dot(wall.Normal, -towards) < 0.95f)
                continue;

            wall = wall with { Point = wall.Point with { Y = thing.Bounds.Min.Y } };
            foreach (var along in (Vector3[])[Vector3.Cross(Vector3.Up, wall.Normal), Vector3.Cross(wall.Normal, Vector3.Up)])
            {
                var start = wall.Point + wall.Normal * 0.45f - along * 4.5f;
                bool clear = Casts.Line(start + Vector3.Up * 0.6f, start + along * 4.5f + Vector3.Up * 0.6f, out var first,
                    Layers.Tangible.Without(Layers.Terrain), triggers: false) && first.Collider == thing;
                if (clear && StandingRoom.At(start))
                    return (thing, wall, along);
            }
        }

        return (thing, default, default);
    }

    static Func<Vector3, bool> Sized(Vector3 size) => solid => Vector3.Distance(solid, size) < 0.02f;

    /// <summary>How fast his legs run, as a share of a full stride, and how fast his body goes, in m/s.</summary>
    static (float Running, float Speed) Stride(Playtest game) =>
        (game.HeroMoves.MainAnimator.GetFloat(Forward), game.Hero.Require<Body>().Velocity.Flat.Length());

    static (Collider Thing, Vector3 From) Approach(PseudoDynamicObject prop) => Approach(prop.Require<Collider>());

    /// <summary>A spot 4.5 m off the thing along x or z, with room and a clear run up to it on level ground; or none.</summary>
    static (Collider Thing, Vector3 From) Approach(Collider thing)
    {
        var foot = thing.Bounds.Centre with { Y = thing.Bounds.Min.Y };
        foreach (var side in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
        {
            var start = foot + side * (thing.Bounds.Extents.X + 4.5f);
            bool level = Casts.Ray(start + Vector3.Up * 2, Vector3.Down, out var ground, 2.3f, Layers.StaticWorld, triggers: false)
                && MathF.Abs(ground.Point.Y - foot.Y) < 0.1f;
            bool clear = Casts.Line(start + Vector3.Up * 0.6f, foot + Vector3.Up * 0.6f, out var first,
                Layers.Tangible.Without(Layers.Terrain), triggers: false) && first.Collider == thing;
            if (level && clear && StandingRoom.At(start))
                return (thing, start);
        }

        return (thing, default);
    }
}
