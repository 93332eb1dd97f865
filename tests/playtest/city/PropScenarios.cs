using Content.City;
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

    static PseudoDynamicObject Cone() =>
        Stage.FindAll<PseudoDynamicObject>().Single(prop => Vector3.Distance(prop.Transform.Position, ConeSpot) < 0.1f);
}
