/*
 * Compares the city's road maps, named places and map picture with its colliders and its street
 * plan. Each scenario that needs solid ground loads the city afresh and then asks the physics
 * world by ray, box, sphere or moving body. The road scenario bakes both maps, spreads them into
 * single lanes and sweeps a box along each lane. The picture scenario only reads pixels at known
 * places and needs no scene.
 */
using Content.City;
using Content.City.Ground;
using Content.City.Life.Map;
using Content.City.Plan;

namespace Playtests.Streets;

/// <summary>The city's roads, places and picture agree with what is solid.</summary>
static class Geometry
{
    /// <summary>
    /// Terrain is left out, since the boxes swept along the streets dip below the road surface and
    /// would otherwise hit the ground.
    /// </summary>
    static readonly LayerMask Obstacles = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    [Scenario("streets")]
    static void RoadsAndSidewalksAreConnectedAndClear(Playtest game)
    {
        game.Load(StreetsContent.AddTo);
        var graphs = Stage.ActiveScene.Add("Graphs");
        var (streets, sidewalks) = (RoadNetwork.BakeStreets(graphs), RoadNetwork.BakeSidewalks(graphs));
        var lanes = new TrafficManager();

        foreach (var map in new[] { streets, sidewalks })
        {
            // Links are followed in their own direction from point 0, so equal counts mean that no
            // point is cut off from it.
            Assert.Equal(map.Count, Reachable(map).Count);
            Assert.Empty(map.m_Details.Select(point => point.Point).Where(point => !IsOnOpenGround(point)));
        }

        foreach (var (from, to, line) in Lanes(streets))
        {
            lanes.CalcTargetPoint(streets, from, to, line, out var start, out var end);
            AssertClear(start, end, halfWidth: 1.2f);
        }

        foreach (var (from, to, line) in Lanes(sidewalks))
        {
            lanes.CalcTargetSidewalkPoint(sidewalks, from, to, line, out var start, out var end);
            // The box in AssertClear begins 0.4 below its line, so lifting the line by 0.5 keeps
            // it 0.1 above the walk.
            AssertClear(start + Vector3.Up * 0.5f, end + Vector3.Up * 0.5f, halfWidth: 0.5f);
        }

        // Props are measured to the segment between the two linked points, not to the walking line
        // beside it, and must keep 1.5 m away.
        Assert.DoesNotContain(
            CityPlan.Sites.SelectMany(site => site.Props),
            prop => Lanes(sidewalks).Any(lane =>
                Vector3.Distance(Calc.ClosestOnSegment(lane.From.Point, lane.To.Point, prop.Position), prop.Position) < 1.5f));
    }

    [Scenario("streets")]
    static void EveryNamedPlaceCanBeWalkedTo(Playtest game)
    {
        game.Load(scene =>
        {
            StreetsContent.AddTo(scene);
            scene.Add(new NavSurface { Bounds = new(new(-520, -40, -520), new(520, 400, 520)), Layers = Layers.StaticWorld });
        });

        var path = new NavPath();
        // The sphere spans 0.1 to 2.5 above the place, which leaves room for somebody standing
        // without touching the ground. One path object serves for every query, as only the answer
        // matters.
        bool IsGood(Place place) => IsOnOpenGround(place.Position)
            && !Casts.AnyInSphere(place.Offset(up: 1.3f), 1.2f, Obstacles)
            && NavQueries.FindPath(Places.Start.Position, place.Position, path);
        Assert.Empty(Places.All.Where(place => !IsGood(place)).Select(place => place.Name));

        // The ray starts 1 above the place and is 1.1 long, so something solid must lie no more
        // than 0.1 below it.
        Assert.True(Casts.Ray(Places.TallestRoof.Offset(up: 1), Vector3.Down, 1.1f));
        Assert.True(Island.HeightAt(Places.DeepWater.Position.X, Places.DeepWater.Position.Z) < -16);
    }

    [Scenario("streets")]
    static void ASledCrossesTheCityOnEveryRoadWithoutSnagging(Playtest game)
    {
        const float Speed = 100 / 3.6f, Lane = 4.5f;
        var sleds = new List<Body>();
        game.Load(scene =>
        {
            StreetsContent.AddTo(scene);
            // Sleds on crossing roads meet at the crossings, and a knock between two of them would
            // look like a snag in the road.
            PhysicsWorld.SetLayersCollide(Layers.BigDynamic, Layers.BigDynamic, false);
            foreach (var line in StreetGrid.Lines)
            {
                // Both sleds keep to the right: for one heading along Z that is towards greater X,
                // for one heading along X towards lesser Z.
                sleds.Add(AddSled(scene, new(line + Lane, 0, -350), heading: 0));
                sleds.Add(AddSled(scene, new(-350, 0, line - Lane), heading: 90));
            }
        });

        sleds.ForEach(sled => sled.Velocity = sled.Transform.Forward * Speed);
        // Nothing drives the frictionless sleds after the first push, so lost speed or height
        // means they struck something. At 27.8 m/s the 700 m from -350 to 350 take about 25
        // seconds.
        game.Throughout(() =>
            sleds.TrueForAll(sled => sled.Velocity.Length() > Speed * 0.98f && Math.Abs(sled.Position.Y) < 0.05f), 700 / Speed);
    }

    [Scenario("streets")]
    static void TheMapPictureShowsTheStreetsNorthUp(Playtest game)
    {
        static Color At(Vector3 place)
        {
            var (pixel, picture) = (MapPicture.PixelOf(place.XZ), MapPicture.Texture);
            // Four bytes a pixel, row after row, of which the first three are read as red, green
            // and blue.
            var bytes = picture.Pixels.AsSpan(4 * ((int)pixel.Y * picture.Width + (int)pixel.X));
            return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f);
        }

        static bool IsRoad(Vector3 place) => At(place).IsEqualTo(MapPicture.Road, 0.01f);

        Assert.All(StreetGrid.Crossings, crossing => Assert.True(IsRoad(crossing) && !IsRoad(crossing + new Vector3(8, 0, 8))));
        Assert.True(IsRoad(Places.Runway.Position), "The runway is in the north.");
        // The point opposite the runway must not be road, or a picture turned half round would
        // pass too.
        Assert.False(IsRoad(-Places.Runway.Position));
        Assert.True(MapPicture.PixelOf(Places.Runway.Position.XZ) is { X: < 500, Y: < 500 }, "North-west is at the top left.");
        Assert.True(At(Places.DeepWater.Position) is var sea && sea.B > 2 * sea.R);
    }

    static Body AddSled(Scene scene, Vector3 position, float heading)
    {
        var sled = scene.Add("Sled", position, new(0, heading, 0));
        sled.Layer = Layers.BigDynamic;
        // Centred at 0.7 and 1.4 high, the box has its underside at the sled's own origin, so a
        // height of 0 means resting on the road.
        sled.Add(new BoxCollider { Centre = new(0, 0.7f, 0), Size = new(2, 1.4f, 4.6f), Surface = SurfaceMaterial.Frictionless });
        return sled.Add(new Body { Mass = 1500 });
    }

    /// <summary>
    /// The first thing met from 2 above must be the surface at the point itself, within 0.02. An
    /// awning or crate in between fails it, and so does finding no ground.
    /// </summary>
    static bool IsOnOpenGround(Vector3 point) =>
        Casts.Ray(point + Vector3.Up * 2, Vector3.Down, out var hit, triggers: false) && Math.Abs(hit.Point.Y - point.Y) < 0.02f;

    static void AssertClear(Vector3 from, Vector3 to, float halfWidth)
    {
        // The box is as long as the lane and reaches from 0.4 below its line to 2 above it.
        var half = new Vector3(halfWidth, 1.2f, Vector3.Distance(from, to) / 2);
        Assert.False(Casts.AnyInBox((from + to) / 2 + Vector3.Up * 0.8f, half, Quaternion.Look(to - from), Obstacles),
            $"Blocked: {from} to {to}");
    }

    /// <summary>
    /// Gives one entry for each line of each outgoing link, with lines numbered from 1. A point
    /// with 2 lines and 3 links yields 6.
    /// </summary>
    static IEnumerable<(RoadMapPoint From, RoadMapPoint To, int Line)> Lanes(RoadMap map) =>
        map.m_Details.SelectMany(
            from => from.links.SelectMany(link => Enumerable.Range(1, from.LineCount).Select(line => (from, map[link], line))));

    static HashSet<RoadMapPoint> Reachable(RoadMap map)
    {
        HashSet<RoadMapPoint> seen = [map[0]];
        for (var open = new Queue<RoadMapPoint>(seen); open.TryDequeue(out var point);)
        {
            // Add answers false for a point already seen, so each is queued once and loops in the
            // roads come to an end.
            foreach (var next in point.links.Select(link => map[link]).Where(seen.Add))
                open.Enqueue(next);
        }

        return seen;
    }
}
