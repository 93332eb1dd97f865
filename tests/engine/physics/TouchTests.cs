namespace Engine.Tests.Physics;

public sealed class TouchTests : PhysicsFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnImpactIsToldOnceToBothWithTheSpeedFromBeforeIt(bool swept)
    {
        var wall = Box(new(3, 5, 0)).Object.Add<Listener>();
        var body = Floating(new(0.1f, 5, 0), new(10, 0, 0));
        body.Swept = swept;
        var hitter = body.Object.Add<Listener>();
        Steps(20);

        var felt = Assert.Single(hitter.Contacts);
        Assert.Same(wall.Object, felt.Other);
        Near(Vector3.Left, felt.Normal);
        Near(new(-10, 0, 0), felt.Velocity);
        Assert.InRange(felt.Impulse.X, -130, swept ? -1 : -90);
        Near(new(10, 0, 0), Assert.Single(wall.Contacts).Velocity);
        Near(Vector3.Right, wall.Contacts[0].Normal);
    }

    [Fact]
    public void AContactOutlastsSleepAndTurningAndEndsOnLeaving()
    {
        var body = Box(new(0, 0.6f, 0)).Object.Add<Body>();
        var listener = body.Object.Add<Listener>();
        Steps(80);
        for (var i = 0; i < 10; i++)
        {
            body.Transform.Rotate(new(0, 5, 0));
            Steps(1);
        }

        Assert.Equal((1, 0), (listener.Contacts.Count, listener.Ends));
        body.Velocity = new(0, 5, 0);
        Steps(5);
        Assert.Equal(1, listener.Ends);
    }

    [Fact]
    public void ATriggerReportsSleepersAndGivesNoExitWhenSwitchedOff()
    {
        var body = Box(new(0, 0.5f, 0)).Object.Add<Body>();
        Steps(60);
        var zone = Box(Vector3.Zero, new(4), trigger: true).Object.Add<Listener>();
        Steps(5);
        Assert.Equal((1, 5, 0), (zone.Enters, zone.Stays, zone.Exits));

        zone.Object.Active = false;
        zone.Object.Active = true;
        Steps(1);
        Assert.Equal((2, 0), (zone.Enters, zone.Exits));

        body.Position = new(10, 0.5f, 0);
        Steps(1);
        Assert.Equal(1, zone.Exits);
    }

    [Fact]
    public void ASensorMeetsStaticsAndTriggersButNotItsOwnBodyOrMaskedLayers()
    {
        var body = Floating(new(0, 5, 0));
        var sensor = body.Object.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        var listener = sensor.Add<Listener>();
        Box(new(2, 5, 0));
        Box(new(-2, 5, 0), trigger: true);
        Box(new(0, 5, 2)).Object.Layer = 30;
        PhysicsWorld.SetLayersCollide(0, 30, false);
        Steps(2);
        PhysicsWorld.SetLayersCollide(0, 30, true);
        Assert.Equal(2, listener.Enters);
    }

    /// <summary>A sensor keeps only the still solids on layers that it meets, so it must look again when layers change.</summary>
    [Fact]
    public void ASensorMeetsAStillSolidOnceTheirLayersMeet()
    {
        var sensor = Floating(new(0, 5, 0)).Object.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        var listener = sensor.Add<Listener>();
        var post = Box(new(2, 5, 0));
        post.Object.Layer = 30;
        var wall = Box(new(-2, 5, 0));
        wall.Object.Layer = 29;
        PhysicsWorld.SetLayersCollide(0, 30, false);
        PhysicsWorld.SetLayersCollide(0, 29, false);
        Steps(2);
        Assert.Equal(0, listener.Enters);

        post.Object.Layer = 0;
        Steps(1);
        Assert.Equal(1, listener.Enters);

        PhysicsWorld.SetLayersCollide(0, 29, true);
        Steps(1);
        PhysicsWorld.SetLayersCollide(0, 30, true);
        Assert.Equal(2, listener.Enters);
    }

    /// <summary>The colliders of one body search for triggers together, and each must still meet only its own.</summary>
    [Fact]
    public void EachColliderOfALongBodyMeetsTheTriggersAtItsOwnEnd()
    {
        var body = Floating(new(-10, 5, 0));
        body.Object.AddChild("Far end", new(20, 0, 0)).Add<BoxCollider>();
        body.Object.AddChild("Sensor").Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var hears = body.Object.Add<Listener>();
        var zones = new[] { -10, 10, 0 }.Select(x => Box(new(x, 5, 0), new(2), trigger: true).Object.Add<Listener>()).ToList();
        Steps(1);
        Assert.Equal([2, 1, 0], zones.Select(zone => zone.Enters));
        Assert.Equal(3, hears.Enters);
    }

    /// <summary>A wide sensor looks for triggers on its own, apart from the small colliders of its body, as it grows and shrinks.</summary>
    [Fact]
    public void ASensorThatGrowsWideAndShrinksAgainMeetsWhatItReaches()
    {
        var body = Floating(new(0, 20, 0));
        var sensor = body.Object.AddChild("Sensor", new(0, 0, 3)).Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var hears = sensor.Object.Add<Listener>();
        var zones = new[] { -0.8f, 8 }.Select(z => Box(new(0, 20, z), new(1), trigger: true).Object.Add<Listener>()).ToList();
        Steps(1);
        Assert.Equal(0, hears.Enters);
        Assert.Equal([1, 0], zones.Select(zone => zone.Enters));

        sensor.Radius = 9;
        Steps(1);
        Assert.Equal(2, hears.Enters);
        Assert.Equal([2, 1], zones.Select(zone => zone.Enters));

        sensor.Radius = 1;
        Steps(1);
        Assert.Equal(2, hears.Exits);
        Assert.Equal([1, 1], zones.Select(zone => zone.Exits));
    }

    /// <summary>A sensor that comes after another has gone must look for the still solids round itself, not round the first.</summary>
    [Fact]
    public void ASensorThatComesAfterAnotherMeetsOnlyWhatIsAroundIt()
    {
        Box(new(0, 5, 2));
        Box(new(30, 5, 2));
        var first = Floating(new(0, 5, 0)).Object.AddChild("Sensor");
        first.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        Steps(2);
        first.Active = false;

        var second = Floating(new(30, 5, 5)).Object.AddChild("Sensor");
        second.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var listener = second.Add<Listener>();
        Steps(2);
        Assert.Equal(0, listener.Enters);

        second.Transform.Position = new(30, 5, 1);
        Steps(1);
        Assert.Equal(1, listener.Enters);
    }

    /// <summary>A body remembers the triggers around it, and must notice one that is moved or switched on beside it.</summary>
    [Fact]
    public void AStillBodyMeetsATriggerThatIsMovedOrSwitchedOnBesideIt()
    {
        var body = Floating(new(0, 5, 0)).Object.Add<Listener>();
        var moved = Box(new(4, 5, 0), trigger: true);
        var later = Box(new(-0.5f, 5, 0), trigger: true);
        later.Object.Active = false;
        Steps(2);
        Assert.Equal(0, body.Enters);

        moved.Transform.Position = new(0.5f, 5, 0);
        Steps(1);
        Assert.Equal(1, body.Enters);

        later.Object.Active = true;
        Steps(1);
        Assert.Equal((2, 0), (body.Enters, body.Exits));
    }

    /// <summary>
    /// A sensor that hears nothing remembers only the solids round it that hear, and must notice a solid that comes to
    /// hear it later, and a solid and a trigger that come to hear each other on a body at rest.
    /// </summary>
    [Fact]
    public void WhatComesToHearLaterMeetsASensorThatHearsNothing()
    {
        var sensor = Floating(new(0, 5, 0)).Object.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        var post = Box(new(1.2f, 5, 0));
        var zone = Box(new(0, 5, 0), new(3), trigger: true);
        Steps(3);

        var (postHears, zoneHears) = (post.Object.Add<Listener>(), zone.Object.Add<Listener>());
        Steps(2);
        Assert.Equal((1, 2), (postHears.Enters, postHears.Stays));
        Assert.Equal(2, zoneHears.Enters);
    }

    /// <summary>A sensor that goes over from a body that hears nothing to one that hears must tell the new one at once.</summary>
    [Fact]
    public void ASensorMovedToABodyThatHearsTellsIt()
    {
        var silent = Floating(new(0, 5, 0));
        var hearing = Floating(new(0, 5, 3));
        var listener = hearing.Object.Add<Listener>();
        var sensor = silent.Object.AddChild("Sensor", new(0, 0, -2));
        sensor.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        Box(new(1.2f, 5, -2));
        Steps(3);
        Assert.Equal(0, listener.Enters);

        sensor.Transform.SetParent(hearing.Transform);
        Steps(2);
        Assert.Equal((1, 2), (listener.Enters, listener.Stays));
    }

    /// <summary>A zone that came to hear while out of play is heard by a body that has long known its surroundings.</summary>
    [Fact]
    public void AZoneThatCameToHearOutOfPlayHearsOnceIn()
    {
        Floating(new(0, 5, 0));
        var zone = Box(new(0.5f, 5, 0), new(2), trigger: true);
        zone.Object.Active = false;
        Steps(3);

        var listener = zone.Object.Add<Listener>();
        zone.Object.Active = true;
        Steps(2);
        Assert.Equal((1, 2), (listener.Enters, listener.Stays));
    }

    /// <summary>A moving sensor that knows its surroundings meets a post that appears beside it, and one put there later.</summary>
    [Fact]
    public void AMovingSensorMeetsPostsThatAppearBesideIt()
    {
        var body = Floating(new(0, 5, 0));
        var listener = body.Object.Add<Listener>();
        body.Object.AddChild("Sensor").Add(new SphereCollider { Radius = 1, IsTrigger = true });
        Box(new(40, 5, 0));
        Steps(3);

        Box(new(1.2f, 5, 0));
        Steps(1);
        var moved = Box(new(40, 5, 0));
        Steps(1);
        moved.Transform.Position = new(-1.2f, 5, 0);
        Steps(1);
        Assert.Equal(2, listener.Enters);
    }

    [Fact]
    public void APickupThatRemovesItselfIsTakenOnce()
    {
        var pickup = Box(new(0, 5, 0), new(6), trigger: true).Object.Add<Listener>();
        pickup.Entered = () => pickup.Object.Active = false;
        Floating(new(-1, 5, 0));
        Floating(new(1, 5, 0));
        Steps(1);
        Assert.Equal((1, 0), (pickup.Enters, pickup.Stays));
    }
}
