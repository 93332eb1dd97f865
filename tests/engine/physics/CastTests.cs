/*
 * Tests the ray, line, sweep and overlap queries of Casts against colliders on the stage. Most
 * expected values follow from the sizes and places of the shapes. The last test instead sets up
 * random shapes and takes NarrowPhase.Overlap, asked of every collider in turn, as the measure for
 * what the overlap queries find.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Tests.Physics;

public sealed class CastTests : PhysicsFixture
{
    [Fact]
    public void ARaySkipsWhatItStartsInOrOnAndSeesChangesAtOnce()
    {
        Stage.ActiveScene.Add("Shooter", new(0, 1, 0)).Add<CapsuleCollider>();
        var target = Stage.ActiveScene.Add("Target", new(0, 1, 10)).Add(new CapsuleCollider { IsTrigger = true });
        // The ray starts inside the shooter's capsule, which it must skip. Its direction has
        // length 7, yet the distance is in world units: 10 less the target's radius of 0.5.
        Assert.True(Casts.Ray(new(0, 1, 0), new(0, 0, 7), out var hit));
        Assert.Equal((target, 9.5f), (hit.Collider, hit.Distance));
        Assert.False(Casts.Ray(new(0, 1, 0), Vector3.Forward, triggers: false));
        Assert.False(Casts.Ray(new(0, 1, 0), Vector3.Zero));
        // Both lines touch the floor's top at y 0, one as it starts and one as it ends, and
        // neither counts as a hit.
        Assert.False(Casts.Line(new(5, 0, 0), new(5, 3, 0)) || Casts.Line(new(5, 3, 0), new(5, 0, 0)));

        target.Transform.LocalScale = new(4);
        Casts.Ray(new(0, 1, 0), Vector3.Forward, out hit);
        // Four times the radius of 0.5 puts the near side at 10 - 2 = 8. No step runs after the
        // scaling, so the query itself must see it.
        Near(new(0, 1, 8), hit.Point);
        Near(Vector3.Back, hit.Normal);
    }

    [Fact]
    public void SweepsReportEachColliderOnceNearestFirstByTheTravelOfTheCentre()
    {
        var far = Box(new(0, 5, 10));
        var near = Box(new(0, 5, 5), trigger: true);
        List<Hit> hits = [];
        Casts.SphereAll(new(0, 5, 0), 0.5f, Vector3.Forward, hits, 20);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        // The centre travels 5, less half the box and the sphere's radius, each 0.5. The hit
        // point, in contrast, lies on the box's surface.
        Assert.Equal(4, hits[0].Distance, 0.01f);
        Near(Vector3.Back, hits[1].Normal);
        Near(new(0, 5, 9.5f), hits[1].Point);
    }

    [Fact]
    public void AMeshIsSolidFromItsFrontAndCountsOnceInOverlaps()
    {
        var quad =
            new Mesh { Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)], Indices = [0, 1, 2, 0, 2, 3] };
        var deck = Stage.ActiveScene.Add("Deck", new(0, 5, 0)).Add(new MeshCollider { Mesh = quad });
        // Stretches the quad to 20 by 20; at its own size the ray at x 8 and z 3 would miss it.
        deck.Transform.LocalScale = new(10);
        Assert.True(Casts.Ray(new(8, 9, 3), Vector3.Down, out var hit));
        Near(new(8, 5, 3), hit.Point);
        Near(Vector3.Up, hit.Normal);

        List<Collider> found = [];
        Casts.OverlapSphere(new(0, 5.5f, 0), 1, found);
        // The sphere sits over the diagonal and so touches both triangles, yet the collider is
        // listed once.
        Assert.Equal([deck], found);

        var crate = Box(new(0, 6, 0)).Object.Add<Body>();
        Steps(50);
        // The crate's centre rests half a unit above the mesh, held by the side its triangles
        // face.
        Near(new(0, 5.5f, 0), crate.Position, 0.03f);
    }

    [Fact]
    public void OverlapsComeInTheOrderTheCollidersWereMadeWhereverTheTreeHoldsThem()
    {
        // Made from east to west, and the first ones moved away and back, so that the tree holds them in another order.
        var boxes = Enumerable.Range(0, 8).Select(i => Box(new(7 - i, 0, 0))).ToList();
        foreach (var box in boxes.Take(4))
        {
            box.Transform.Position += new Vector3(0, 50, 0);
            Steps(1);
            box.Transform.Position -= new Vector3(0, 50, 0);
        }

        List<Collider> found = [];
        // The half extent of 5 about x 3.5 reaches all eight boxes, at x 0 to 7.
        Casts.OverlapBox(new(3.5f, 0.25f, 0), new(5, 0.2f, 0.2f), Quaternion.Identity, found);
        Assert.Equal(boxes, found);
    }

    /// <summary>
    /// Zones, balls and capsules, some on a moving body, and boxes, balls and capsules looked for among them, mostly deep
    /// within them and often just at their edges: what an overlap finds is always what the exact test finds.
    /// </summary>
    [Fact]
    public void OverlapsFindWhatTheExactTestFindsDeepInsideAndAtTheEdges()
    {
        // A fixed seed gives the same shapes in each run, so a failure can be repeated.
        var random = new Random(5);
        float Spread(float by) => (random.NextSingle() * 2 - 1) * by;
        Quaternion Turned() => Quaternion.Euler(Spread(180), Spread(180), Spread(180));
        var colliders = new List<Collider>();
        for (var i = 0; i < 30; i++)
        {
            var place = Stage.ActiveScene.Add("Thing", new(Spread(6), 3 + Spread(2), Spread(6)));
            place.Transform.Rotation = Turned();
            Collider collider = (i % 3) switch
            {
                0 => new BoxCollider { Size = new(1 + Spread(0.8f), 1 + Spread(0.8f), 2 + Spread(1.5f)) },
                1 => new SphereCollider { Radius = 0.8f + Spread(0.6f) },
                _ => new CapsuleCollider { Height = 2 + Spread(1), Radius = 0.3f + Spread(0.2f) },
            };
            // Every fourth collider is solid and gets a moving body below; the rest are triggers
            // that stay in place.
            collider.IsTrigger = i % 4 != 0;
            colliders.Add(place.Add(collider));
            if (i % 4 == 0)
                place.Add(new Body { UseGravity = false, Velocity = new(Spread(3), 0, Spread(3)), AngularVelocity = new(1, 2, 0) });
        }

        Steps(3);
        var (found, deep) = (new List<Collider>(), 0);
        for (var i = 0; i < 600; i++)
        {
            var aim = colliders[i % colliders.Count].SolverForm.Middle;
            // Even rounds shrink the offset to at most 0.3 on each axis, which lands deep inside,
            // while odd ones reach up to 1.5, where edges are met.
            var centre = aim + new Vector3(Spread(1.5f), Spread(1.5f), Spread(1.5f)) * (i % 2 == 0 ? 0.2f : 1);
            var (size, rotation) = (new Vector3(0.1f + random.NextSingle(), 0.1f + random.NextSingle(), 0.2f), Turned());
            // A form is a core of half extents widened by a radius: a box has no radius, a sphere
            // no core, and a capsule a line along its z axis. Each must describe the very shape
            // passed to the cast below, so the capsule's ends there are size.Y to either side of
            // the centre.
            Convex form = (i % 3) switch
            {
                0 => new(centre, rotation, size / 2, 0),
                1 => new(centre, Quaternion.Identity, Vector3.Zero, size.X),
                _ => new(centre, rotation, new(0, 0, size.Y), size.X / 2),
            };
            _ = (i % 3) switch
            {
                0 => Casts.OverlapBox(centre, size / 2, rotation, found),
                1 => Casts.OverlapSphere(centre, size.X, found),
                _ => Casts.OverlapCapsule(centre - rotation * new Vector3(0, 0, size.Y), centre + rotation * new Vector3(0, 0, size.Y),
                    size.X / 2, found),
            };

            var exact = colliders.Where(other => NarrowPhase.Overlap(form, other.SolverForm, JQuaternion.Identity, JVector.Zero));
            // Compared as sets, since order is not the matter here, and only among the listed
            // colliders, so that anything else on the stage is left out.
            Assert.Equal(exact.ToHashSet(), found.Where(colliders.Contains).ToHashSet());
            deep += colliders.Count(other => Vector3.Distance(other.SolverForm.Middle, centre) < 0.3f && found.Contains(other));
        }

        // Specks walked out from the middle of each through its surface, a centimetre at a time.
        foreach (var other in colliders)
        {
            var middle = other.SolverForm.Middle;
            var way = Vector3.Normalize(new(Spread(1), Spread(1), Spread(1)));
            for (var along = 0f; along < 2; along += 0.01f)
            {
                var speck = new Convex(middle + way * along, Quaternion.Identity, Vector3.Zero, 0.001f);
                Casts.OverlapSphere(speck.Middle, speck.Radius, found);
                // Equality demands both that the speck is found while inside and that it is no
                // longer found once outside.
                Assert.Equal(NarrowPhase.Overlap(speck, other.SolverForm, JQuaternion.Identity, JVector.Zero), found.Contains(other));
            }
        }

        // Guards against random shapes that hardly ever meet deeply, which would leave the deep
        // case untested while everything passed.
        Assert.True(deep > 100, $"only {deep} overlaps were deep ones");
    }
}
