using Content.Vehicles;
using static Content.Economy.Goods.Shelf;
using static Game.Vehicles.VehicleList;

namespace Content.Economy.Goods;

/// <summary>The vehicles for the player's garage.</summary>
static class Dealership
{
    public static void Stock(SceneObject registry)
    {
        var cars = Tab(registry, "Cars", Icons.Car, ItemsTypes.Vehicle, TypeWeaponChecking.vehiclesCar);
        Sell(cars, ItemIds.FirstCar, Pregunta, Money(2500), "A first car that the police are not looking for.");
        Sell(cars, 802, ZBird, Money(9000, level: 3), "Two seats, no roof, and the whole coast road.");
        Sell(cars, 803, SteelSnake, Money(20_000, level: 6), "More engine than manners.");
        Sell(cars, 804, Longcarr, Gems(220), "Arrives a little before you do.", standBack: 2);
        Sell(cars, 805, Arancione, Money(60_000, level: 12), "The fastest thing on four wheels in the city.");

        var bikes = Tab(registry, "Bikes", Icons.Motorbike, ItemsTypes.Vehicle, TypeWeaponChecking.VehiclesMoto);
        Sell(bikes, 811, Bike, Money(200), "Runs on breakfast.", standBack: -4.5f);
        Sell(bikes, 812, MotoCrosser, Money(3500, level: 2), "Fits through gaps that cars only dream of.", standBack: -4.2f);

        var army = Tab(registry, "Army", Icons.Tank, ItemsTypes.Vehicle, TypeWeaponChecking.VehiclesArmy);
        Sell(army, 821, Hammster, Money(12_000, level: 5), "Treats kerbs as a rumour.");
        Sell(army, 822, Avalanche, Money(120_000, level: 15), "Always has the right of way.", standBack: 3);
        Sell(army, 823, Bigfoot, Gems(900, vip: 4), "Why drive through traffic when you can step over it?", standBack: 6.5f);
    }

    /// <param name="standBack">Metres that the camera backs away from where it sees a car.</param>
    static void Sell(Shelf shelf, int id, VehicleList model, ShopVariables terms, string description, float standBack = 0)
    {
        var looks = VehicleTemplates.Showroom(model);
        shelf.Add(id, VehicleTemplates.Title(model), description, terms,
            IconBaker.Bake(looks, new(Yaw: 55, Pitch: 14, Width: 256, Height: 160)),
            new GameItemVehicle { VehiclePrefab = VehicleTemplates.Of(model) },
            new()
            {
                PreviewModel = looks,
                CameraPosition = model == Bigfoot ? PreviewCameraPositions.GarageRobot : PreviewCameraPositions.Garage,
                AdditionalCameraDistance = standBack,
                DummyPosition = PreviewDummyPositions.None,
                ItemPosition = PreviewItemPositions.Garage,
            });
    }
}
