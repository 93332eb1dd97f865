/*
 * Buys, equips, loses and recovers cars, and buys a property on the map and collects from it. The
 * car scenarios share VisitGarage, which puts the hero near the bay and gives the car time to
 * arrive, and AssertInBay, which checks what the respawner holds through Parked. Time for the
 * property is moved on by setting the calendar, not by waiting.
 */
using Content.City;
using Content.Economy;

namespace Playtests.Economy;

/// <summary>The garage and the properties.</summary>
static class EstateScenarios
{
    const int Roadster = 802;

    static SceneObject? Parked => GarageManager.Instance.MainRespawner.ControlledObject.OrNull();

    [Scenario("economy")]
    static void AnEquippedCarWaitsInTheGarage(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 2500;
        game.OpenShop();
        var car = (GameItemVehicle)game.Browse(ItemIds.FirstCar);
        game.Click("Buy");
        game.Click("Equip");
        Assert.False(game.Shows("Equip"));
        game.BackToPlay();

        game.Wait(20);
        VisitGarage(game);
        AssertInBay(car);
        game.Shot("garage");
    }

    /// <summary>
    /// Builds on the save left by the scenario named in After, so the first car is expected without
    /// being bought or equipped here.
    /// </summary>
    [Scenario("economy", After = nameof(AnEquippedCarWaitsInTheGarage))]
    static void TheCarIsThereAfterARestartAndTheNextWaitsForAClearBay(Playtest game)
    {
        game.StartInCity();
        VisitGarage(game);
        AssertInBay(Vehicle(ItemIds.FirstCar));

        // The hero stands 3 units to the side, too near for the bay to count as clear, so the
        // Roadster equipped now must not replace the first car until VisitGarage moves him away.
        game.PlaceHero(Places.Garage.Offset(right: 3));
        game.Wait(0.5f);
        ShopManager.Instance.Equip(Vehicle(Roadster), equipOnly: true);
        game.Wait(3);
        AssertInBay(Vehicle(ItemIds.FirstCar));

        VisitGarage(game);
        game.Wait(1);
        AssertInBay(Vehicle(Roadster));
    }

    [Scenario("economy")]
    static void ALostCarIsBroughtBackByTheResetButton(Playtest game)
    {
        game.StartInCity();
        ShopManager.Instance.Give(Vehicle(ItemIds.FirstCar));
        ShopManager.Instance.Equip(Vehicle(ItemIds.FirstCar), equipOnly: true);
        VisitGarage(game);
        // Takes the car out of the world behind the garage's back, which is how it counts as lost
        // here.
        PoolManager.Instance.ReturnToPool(Parked);

        game.OpenShop();
        game.Browse(ItemIds.FirstCar);
        game.Click("Bring to the garage");
        Assert.False(game.Shows("Bring to the garage"));
        game.BackToPlay();
        AssertInBay(Vehicle(ItemIds.FirstCar));
    }

    [Scenario("economy")]
    static void APropertyIsBoughtOnTheMapPaysOncePerPeriodAndCanBeTeleportedTo(Playtest game)
    {
        game.StartInCity();
        game.Press(Key.M);
        game.ClickProperty(ItemIds.FirstProperty + 2);
        game.Expect("LVL - 8");
        game.Shot("property-locked");
        game.Click("Close");

        game.ClickProperty(ItemIds.FirstProperty);
        game.Click("BuyProperty");
        game.Expect("You cannot afford it yet.");
        PlayerInfoManager.Money = 6000;
        game.Click("BuyProperty");
        Assert.Equal(0, PlayerInfoManager.Money);
        Assert.False(game.Shows("Collect"));
        game.Inspect("property");

        // One period has passed after 35 minutes. It pays 600 once, and reopening the property
        // must not offer the money again.
        Calendar.UtcNow += TimeSpan.FromMinutes(35);
        game.Click("Collect");
        game.Click("Close");
        game.ClickProperty(ItemIds.FirstProperty);
        Assert.False(game.Shows("Collect"));
        Assert.Equal(600, PlayerInfoManager.Money);

        game.Click("Teleport");
        game.Until(() => Vector3.Distance(game.HeroPosition, Places.Properties[0].Position) < 2, seconds: 3);
        Assert.False(GameplayUtils.OnPause);
    }

    static GameItemVehicle Vehicle(int id) => (GameItemVehicle)ItemsManager.Instance.GetItem(id)!;

    /// <summary>
    /// Stands the hero 9 units in front of the garage, turned 190 degrees from its heading, so he
    /// looks back at it with the bay clear.
    /// </summary>
    static void VisitGarage(Playtest game)
    {
        game.PlaceHero(Places.Garage.Offset(right: 2, ahead: 9), Places.Garage.Heading + 190);
        game.Wait(3);
    }

    static void AssertInBay(GameItemVehicle item)
    {
        // With an empty bay Parked is null and the comparison fails with the expected prefab in
        // its message, before the lines that need a car.
        Assert.Equal(item.VehiclePrefab, Parked?.Template);
        Assert.True(Parked!.ActiveInHierarchy);
        Assert.InRange(Vector3.Distance(Parked.Transform.Position, Places.Garage.Position), 0, 1.5f);
    }
}
