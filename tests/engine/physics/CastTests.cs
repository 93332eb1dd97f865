namespace Engine.Tests.Physics;

public sealed class CastTests : PhysicsFixture
{
    [Fact]
    public void ARaySkipsWhatItStartsInOrOnAndSeesChangesAtOnce()
    {
        Stage.ActiveScene.Add("Shooter", new(0, 1, 0)).Add<CapsuleCollider>();
        var target = Stage.ActiveScene.Add("Target", new(0, 1, 10)).Add(new CapsuleCollider { IsTrigger = true });
        Assert.True(Casts.Ray(new(0, 1, 0), new(0, 0, 7), out var hit));
        Assert.Equal((target, 9.5f), (hit.Collider, hit.Distance));
        Assert.False(Casts.Ray(new(0, 1, 0), Vector3.Forward, triggers: false));
        Assert.False(Casts.Ray(new(0, 1, 0), Vector3.Zero));
        Assert.False(Casts.Line(new(5, 0, 0), new(5, 3, 0)) || Casts.Line(new(5, 3, 0), new(5, 0, 0)));

        target.Transform.LocalScale = new(4);
        Casts.Ray(new(0, 1, 0), Vector3.Forward, out hit);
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
        deck.Transform.LocalScale = new(10);
        Assert.True(Casts.Ray(new(8, 9, 3), Vector3.Down, out var hit));
        Near(new(8, 5, 3), hit.Point);
        Near(Vector3.Up, hit.Normal);

        List<Collider> found = [];
        Casts.OverlapSphere(new(0, 5.5f, 0), 1, found);
        Assert.Equal([deck], found);

        var crate = Box(new(0, 6, 0)).Object.Add<Body>();
        Steps(50);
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
        Casts.OverlapBox(new(3.5f, 0.25f, 0), new(5, 0.2f, 0.2f), Quaternion.Identity, found);
        Assert.Equal(boxes, found);
    }
}
