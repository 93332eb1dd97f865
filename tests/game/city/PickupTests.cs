namespace Game.Tests.City;

public sealed class PickupTests : CityFixture
{
    static readonly Template<PickUp> Coin =
        new("Coin", root => root.Add(new MoneyPickup { RotateCenter = root.AddChild("Spin") }));
    static readonly Template<PickUp> Token = new("Token", root => root.Add(new Inert { RotateCenter = root.AddChild("Spin") }));

    readonly PickUpManager drops;

    public PickupTests()
    {
        new SceneObject("Pool").Add(new PoolManager());
        drops = new SceneObject("Drops").Add(new PickUpManager { Pickups = [Coin] });
    }

    [Fact]
    public void TheTwentyFirstDropEvictsTheOldest()
    {
        for (int i = 0; i <= PickUpManager.MaxPlacedPickups; i++)
            drops.GenerateMoneyOnPoint(new(i, 0, 0));

        Assert.Equal(Enumerable.Range(1, 20), drops.Drops.Select(drop => (int)drop.Transform.Position.X));
    }

    [Fact]
    public void ADropInASleepingSectorIsForgotten()
    {
        drops.GenerateMoneyOnPoint(new(-400, 0, -400));
        Run(2.1f);

        Assert.Empty(drops.Drops);
    }

    [Fact]
    public void AMissingKindIsAnError() => Assert.Equal(
        "Pickup for Helathpack type of Random not assigned!",
        Assert.Throws<InvalidOperationException>(
            () => drops.GenerateHealthPackOnPoint(default, PickUpManager.HealthPackType.Random)).Message);

    [Fact]
    public void ARespawnerWaitsAfterATakeButNotAfterItsSectorSlept()
    {
        var respawner = new SceneObject("Spot")
            .Add(new ObjectRespawner { ObjectPrefab = Token, ObjectType = RespawnedObjectType.Pickup });
        bool SpawnsOnWaking()
        {
            respawner.Object.Active = false;
            respawner.Object.Active = true;
            return respawner.ControlledObject is not null;
        }

        respawner.ControlledObject!.Require<PickUp>().TakePickUp();
        Run(30);
        Assert.False(SpawnsOnWaking());
        Run(31);
        Assert.True(SpawnsOnWaking());

        // The same copy as before, which must no longer count as taken.
        PoolManager.Instance.ReturnToPool(respawner.ControlledObject!);
        Assert.True(SpawnsOnWaking());
    }

    sealed class Inert : PickUp;
}
