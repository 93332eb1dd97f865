using Content.City;
using Content.City.Furniture;
using Content.City.Plan;
using Playtests.Characters;

namespace Playtests.City;

static class PropScenarios
{
    /// <summary>A cone with a clear run-up from the south.</summary>
    static readonly Vector3 ConeSpot = Places.Garage.Offset(right: 9, ahead: 10);

    [Scenario("city")]
    static void APropStandsATouchFliesWhenRammedAndIsBackAfterItsSectorSlept(Playtest game)
    {
        game.StartAlone(Places.Garage);
        var cone = Cone();
        var car = game.TakeVehicle(VehicleList.Pregunta, new("Near", ConeSpot + Vector3.Back * 3.4f));
        car.MainRigidbody.Velocity = Vector3.Forward * 2.5f;
        game.Wait(1.5f);
        Assert.InRange(Vector3.Distance(car.Transform.Position, ConeSpot), 0, 2.8f);
        Assert.Null(cone.OwnBody);

        car.Transform.Position = ConeSpot + Vector3.Back * 15;
        game.Hold(Key.W);
        game.Until(() => cone.OwnBody is not null, seconds: 4);
        game.Frames(2);
        Assert.True(car.Speed() > 15, "The car keeps its speed.");
        game.Release(Key.W);
        game.Press(Key.S, seconds: 0.8f);
        Assert.True(Vector3.Distance(cone.Transform.Position, ConeSpot) > 2);

        game.GetOut();
        game.Wait(2);
        game.TravelTo(Places.GardenLane.Position);
        Assert.False(cone.Object.Active);
        game.Until(() => !car.Object.Active, seconds: 12);
        game.TravelTo(Places.Garage.Position);
        Assert.True(cone.Object.Active);
        Assert.Null(cone.Get<Body>());
        Assert.Equal(0, Vector3.Distance(ConeSpot, cone.Transform.Position), 0.001f);
    }

    [Scenario("city")]
    static void APropFliesWhenKicked(Playtest game)
    {
        game.StartAlone(new("Before", ConeSpot + Vector3.Left * 1.1f, 90));
        var cone = Cone();
        var kick = ItemsManager.Instance.GetItem(Content.Economy.ItemIds.SuperKick)!;
        ShopManager.Instance.Give(kick);
        game.Grant<GameItemSuperKick>();

        game.Until(() => game.Shows("SuperKickButton"), seconds: 2);
        game.Press(Key.E);
        game.Until(() => Vector3.Distance(cone.Transform.Position, ConeSpot) > 3, seconds: 3);
    }

    [Scenario("city")]
    static void APropFliesWhenRoped(Playtest game)
    {
        game.StartAlone(new("Before", ConeSpot + Vector3.Right * 12, 270));
        var cone = Cone();
        game.Grant<GameItemRope>();
        game.Face(ConeSpot + Vector3.Up * 0.4f);

        game.Press(Key.Q);
        game.Until(() => Vector3.Distance(cone.Transform.Position, game.HeroPosition) < 6, seconds: 3);
    }

    [Scenario("city")]
    static void SprintingAtTheMarketHeGoesRoundOrOverAStallsPostsAndACafesChairsButNeverThroughThem(Playtest game)
    {
        game.StartAlone(Places.Market);
        game.StopTraffic();

        // The posts stand at the four corners of a counter, 2.3 m along it and 1.3 m across; the chairs 0.97 m either side of
        // a table. Each is met from 4 m off, running straight at it away from the counter or the table, and one post also
        // along the counter, which leaves him between the post and the counter's end. The table he meets between its chairs,
        // and under its parasol there is no room to stand on it.
        var market = Lots.Market.At(0, 0);
        var counter = NearestBox(market, new(4.4f, 0.85f, 1.6f));
        var table = NearestBox(market, new(0.9f, 0.77f, 0.9f));
        (Vector3 Spot, Vector3 Middle, float Top, float Girth, bool Underfoot, string Name)[] things =
        [
            (Local(counter, 2.3f, 1.3f), Middle(counter), 2.55f, 0.2f, true, "stall post"),
            (Local(counter, -2.3f, -1.3f), Middle(counter), 2.55f, 0.2f, true, "stall post"),
            (Local(counter, -2.3f, 1.3f), Local(counter, 0, 1.3f), 3.1f, 0.2f, true, "stall post"),
            (Local(table, 0.97f, 0), Middle(table), 0.9f, 0.2f, true, "cafe chair"),
            (Local(table, 0, 0), Local(table, 0, -1), 0.77f, 0.45f, false, "cafe table"),
        ];

        foreach (var (spot, middle, top, girth, underfoot, name) in things)
        {
            var outward = (spot - middle).Flat.Normalized;
            game.RunFrom(spot + outward * 4, (-outward).Heading);
            var striding = game.NotRunningOnTheSpot();
            game.Throughout(() => striding() && (underfoot || game.HeroPosition.Y < spot.Y + 0.3f)
                && (Vector3.Distance(game.HeroPosition.Flat, spot.Flat) > girth || game.HeroPosition.Y > spot.Y + top - 0.1f
                    || game.HeroMoves.CurAnimState == AnimState.Obstacle), seconds: 2, text: $"he runs through a {name}, or climbs it, or runs on the spot");
            game.EndRun($"sprinted-at-a-{name.Replace(' ', '-')}");
        }
    }

    [Scenario("city")]
    static void HeStepsOverThePlazaFountainsRimAndWadesInItsWaterInsteadOfRunningOverIt(Playtest game)
    {
        // The globe's basin: 9 m across from its middle to the outside of its rim, its water 0.5 m up.
        var middle = Lots.Plaza.At(0, 10);
        const float Rim = 9, Water = 0.5f;
        game.StartAlone(new("South of the fountain", middle + Vector3.Back * (Rim + 4), 0));
        game.StopTraffic();

        game.Hold(Key.W);
        float deepest = float.MaxValue;
        game.Throughout(() =>
        {
            float out_ = (game.HeroPosition - middle).Flat.Length();
            if (out_ < Rim - 1 && game.HeroMoves.AnimOnGround)
                deepest = Math.Min(deepest, game.HeroPosition.Y);
            return true;
        }, seconds: 4);
        game.Shot("wading-in-the-fountain");
        game.Release(Key.W);

        Assert.True(deepest < float.MaxValue, "He never got into the basin.");
        Assert.True(deepest < Water - 0.3f, $"He stands {deepest:F2} m up in the basin, over water {Water} m up.");
    }

    [Scenario("city")]
    static void SprintingIntoAHedgeByThePoliceStationHeStopsOrVaultsItButNeverRunsOnTheSpot(Playtest game)
    {
        game.StartAlone(Places.PoliceStation);
        game.StopTraffic();
        RunIntoHedge(game, NearestBox(Lots.Police.At(22, -16), new(16, 1, 1.2f)), "police");

        // The shrubs on the planter by the car park, met from the street side over the planter's low wall.
        var planter = Lots.Police.At(-25, -29);
        Casts.OverlapSphere(planter, 12, Near, Layers.StaticWorld, triggers: false);
        var shrubs = Near.OfType<BoxCollider>()
            .Where(box => box.Size.X == box.Size.Z && box.Size.X is > 0.6f and < 1.3f && Middle(box).Y > 0.6f).ToList();
        Assert.NotEmpty(shrubs);
        foreach (var (shrub, slant) in shrubs.Take(3).Zip(new[] { 0f, 25, -40 }))
        {
            var toward = Lots.Police.At(0, 1) - Lots.Police.At(0, 0);
            SprintAt(game, Middle(shrub).Flat - toward * 5, toward.Heading + slant, $"against a shrub at {slant} degrees",
                $"sprinted-into-a-shrub-{slant}");
        }
    }

    [Scenario("city")]
    static void SprintingAlongAndIntoAGardenHedgeHeNeverPassesThroughIt(Playtest game)
    {
        game.StartAlone(Places.GardenLane);
        game.StopTraffic();
        Casts.OverlapSphere(Places.GardenLane.Position, 40, Near, Layers.StaticWorld, triggers: false);
        var hedges = Near.OfType<BoxCollider>()
            .Where(box => box.Size.Y == 1 && Math.Min(box.Size.X, box.Size.Z) == 0.9f && Math.Max(box.Size.X, box.Size.Z) > 3)
            .OrderBy(box => Vector3.Distance(Middle(box), Places.GardenLane.Position)).Take(3).ToList();
        Assert.Equal(3, hedges.Count);
        foreach (var (hedge, index) in hedges.Select((hedge, index) => (hedge, index)))
            RunIntoHedge(game, hedge, $"garden-{index}");
    }

    /// <summary>
    /// Every poster column in the city that stands less than his width off a building's wall, most of them before a shop's
    /// window, leaves a pocket that he cannot pass: running along the wall into it, from either side, straight and at a
    /// slant, he stops there and never runs on the spot.
    /// </summary>
    [Scenario("city")]
    static void SprintingAlongAWallIntoThePocketBehindAnyPosterColumnHeStops(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var size = StreetModels.PosterColumn.Bounds.Size with { Y = StreetModels.PosterColumn.Bounds.Max.Y };
        var pockets = Stage.FindAll<BoxCollider>()
            .Where(box => box.Object.Name == "Furniture" && Vector3.Distance(box.Size, size) < 0.02f)
            .SelectMany(WallsBehind).ToList();
        Assert.True(pockets.Count >= 10, $"Only {pockets.Count} poster columns stand against a wall.");

        foreach (var (column, toWall, gap) in pockets)
        {
            var along = Vector3.Cross(Vector3.Up, toWall);
            foreach (var (side, slant) in new[] { (1f, 0f), (-1f, 0f), (1, -12), (-1, 12) })
            {
                var from = Middle(column).Flat + toWall * (size.X / 2 + gap - 0.35f) + along * (side * 5);
                SprintAt(game, from, (-along * side).Heading + slant,
                    $"in the pocket behind the poster column at {Middle(column):F0}, {gap:F2} m off the wall, from side {side} at {slant}",
                    $"behind-a-poster-column-{side}-{slant}");
            }
        }
    }

    /// <summary>The ways from a column to a building's wall that stands less than his width off its side, and the gap.</summary>
    static IEnumerable<(BoxCollider Column, Vector3 ToWall, float Gap)> WallsBehind(BoxCollider column)
    {
        var middle = Middle(column) with { Y = column.Bounds.Min.Y + 1 };
        for (int side = 0; side < 4; side++)
        {
            var way = column.Transform.Rotation * Quaternion.Euler(0, 90 * side, 0) * Vector3.Forward;
            if (Casts.Ray(middle + way * (column.Size.X / 2 + 0.01f), way, out var wall, 0.7f, LayerMask.Of(Layers.ComplexStaticObject),
                    triggers: false) && Vector3.Dot(wall.Normal, -way) > 0.95f && wall.Distance > 0.2f)
                yield return (column, way, wall.Distance);
        }
    }

    [Scenario("city")]
    static void SprintingIntoAParkedCarHeStopsOrRunsAlongItButNeverRunsOnTheSpot(Playtest game)
    {
        game.StartAlone(Places.PoliceStation);
        game.StopTraffic();
        var car = Stage.FindAll<DrivableVehicle>()
            .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, Places.Parking.PoliceCar.Position))!;
        var (middle, ahead) = (car.Transform.Position.Flat, car.Transform.Forward.Flat.Normalized);
        var side = Vector3.Cross(Vector3.Up, ahead);

        // At its flank and its corners, met head on and at a slant, from far enough off to be at a sprint.
        foreach (var (along, across, slant) in new[] { (0f, 1f, 0f), (0, -1, 20), (-2, 1, -25), (2.2f, -1, 30), (-2.6f, 1, 0), (2.6f, 1, 0), (-1, 1, 8), (-1, 1, -8), (1, -1, 8), (-1, -1, -8), (-1.5f, 1, 15), (1.5f, 1, -15) })
        {
            foreach (var frame in new[] { Time.Step, 1 / 8f })
            {
                var spot = middle + ahead * along + side * (across * 6);
                game.RunFrom(spot, (-side * across).Heading + slant);
                var striding = game.NotRunningOnTheSpot();
                for (float passed = 0; passed < 2.5f; passed += frame)
                {
                    game.Frames(1, frame);
                    Assert.True(striding(),
                        $"At {1 / frame:F0} frames a second he runs on the spot against a parked car, {along} m along it at {slant} degrees.");
                }

                game.EndRun($"sprinted-into-a-car-{along}-{slant}");
            }
        }
    }

    /// <summary>Sprints at a hedge from either side, head on and at a slant, and checks that he never runs through it.</summary>
    static void RunIntoHedge(Playtest game, BoxCollider hedge, string name)
    {
        var (middle, turn, size) = (Middle(hedge), hedge.Transform.Rotation, hedge.Size);
        bool longAlongX = size.X > size.Z;
        var (alongWay, acrossWay) = longAlongX ? (Vector3.Right, Vector3.Forward) : (Vector3.Forward, Vector3.Right);
        float length = Math.Max(size.X, size.Z);
        bool Inside()
        {
            var local = turn.Inverted * (game.HeroPosition - middle);
            var half = size / 2 - new Vector3(0.05f);
            return Math.Abs(local.X) < half.X && Math.Abs(local.Z) < half.Z && local.Y < half.Y - 0.1f
                && game.HeroMoves.CurAnimState != AnimState.Obstacle;
        }

        foreach (var (along, side, slant) in new[] { (0f, -1f, 0f), (0, 1, 0), (0.2f, -1, 35), (-0.3f, 1, -50), (0.45f, -1, 0), (0, 1, 75) })
        {
            var across = turn * acrossWay * side;
            var from = middle.Flat + turn * alongWay * (along * length) + across * 4;
            SprintAt(game, from, (-across).Heading + slant, $"against the {name} hedge, or through it, {along} of it along at {slant} degrees",
                $"sprinted-into-a-{name}-hedge-{along}-{slant}", () => !Inside());
        }
    }

    [Scenario("city")]
    static void HeStepsInUnderABusShelter(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        // The shelter opens toward -z of its own frame; its roof reaches 0.75 m either side of its middle and 2.2 m along it,
        // 2.5 m up. Its solid is found by its roof, or by its whole size where it is one box.
        var bounds = StreetModels.BusShelter.Bounds;
        var (roofSize, wholeSize) = (new Vector3(4.4f, 0.14f, 1.5f), bounds.Size with { Y = bounds.Max.Y });
        var solid = Stage.FindAll<BoxCollider>().First(box => box.Object.Name == "Furniture"
            && (Vector3.Distance(box.Size, roofSize) < 0.02f || Vector3.Distance(box.Size, wholeSize) < 0.02f));
        var turn = solid.Transform.Rotation;
        var middle = Middle(solid) + Vector3.Down * (solid.Size.Y == roofSize.Y ? 2.57f : solid.Size.Y / 2);
        game.PlaceHero(middle + turn * Vector3.Back * 3.5f, (turn * Vector3.Forward).Heading);
        game.Wait(0.4f);
        game.Hold(Key.W);
        game.Wait(1.5f);
        game.Release(Key.W);
        game.Wait(0.5f);
        game.Shot("in-a-bus-shelter");
        var inside = turn.Inverted * (game.HeroPosition - middle);
        Assert.True(Math.Abs(inside.X) < 2 && Math.Abs(inside.Z) < 0.75f, $"He stands {inside:F2} from the shelter's middle.");
    }

    /// <summary>Sprints from a spot for a while, checking every frame that he does not run on the spot there.</summary>
    static void SprintAt(Playtest game, Vector3 from, float heading, string where, string picture, Func<bool>? also = null)
    {
        game.RunFrom(from, heading);
        var striding = game.NotRunningOnTheSpot();
        game.Throughout(() => striding() && (also is null || also()), seconds: 2.5f, text: $"he runs on the spot {where}");
        game.EndRun(picture);
    }

    static readonly List<Collider> Near = [];

    /// <summary>The solid box of that size nearest the spot.</summary>
    static BoxCollider NearestBox(Vector3 spot, Vector3 size)
    {
        Casts.OverlapSphere(spot, 60, Near, Layers.StaticWorld, triggers: false);
        return Near.OfType<BoxCollider>().Where(box => Vector3.Distance(box.Size, size) < 0.02f)
            .MinBy(box => Vector3.Distance(Middle(box), spot))!;
    }

    static Vector3 Middle(BoxCollider box) => box.Transform.TransformPoint(box.Centre);

    /// <summary>A point on the ground, along and across a box in its own frame.</summary>
    static Vector3 Local(BoxCollider box, float along, float across) =>
        Middle(box) + box.Transform.Rotation * new Vector3(along, -box.Size.Y / 2, across);

    static PseudoDynamicObject Cone() =>
        Stage.FindAll<PseudoDynamicObject>().Single(prop => Vector3.Distance(prop.Transform.Position, ConeSpot) < 0.1f);
}
