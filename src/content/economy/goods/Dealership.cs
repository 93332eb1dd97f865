/*
 * Turns the vehicle models that have a sale into shop items, one tab for each dealer tab in the
 * order of the enum's values. A model supplies two templates: the showroom one is used for the
 * icon and the preview, the full one is what the item holds as its vehicle.
 */
using Content.Vehicles;
using Content.Vehicles.Shared;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>The vehicles for the player's garage, filled from the sales in the vehicles' rows.</summary>
static class Dealership
{
    public static void Stock(SceneObject registry)
    {
        foreach (var tab in Enum.GetValues<DealerTab>())
        {
            // The last arm is the fallback, so a new tab would be shown as army vehicles until it
            // gets its own arm.
            var (icon, analytics) = tab switch
            {
                DealerTab.Cars => (Icons.Car, TypeWeaponChecking.vehiclesCar),
                DealerTab.Bikes => (Icons.Motorbike, TypeWeaponChecking.VehiclesMoto),
                _ => (Icons.Tank, TypeWeaponChecking.VehiclesArmy),
            };
            var shelf = Tab(registry, tab.ToString(), icon, ItemsTypes.Vehicle, analytics);
            foreach (var model in VehicleTemplates.OnSale.Where(model => model.Sale!.Tab == tab))
                Sell(shelf, model, model.Sale!);
        }
    }

    static void Sell(Shelf shelf, VehicleModel model, VehicleSale sale)
    {
        var looks = model.Showroom;
        // Bigfoot alone gets the camera that the robot form also uses; for the others, the sale's
        // StandBack adjusts the distance.
        shelf.Add(sale.ItemId, model.Title, sale.Description, sale.Terms,
            IconBaker.Bake(looks, new(Yaw: 55, Pitch: 14, Width: 256, Height: 160)),
            new GameItemVehicle { VehiclePrefab = model.Template },
            new()
            {
                PreviewModel = looks,
                CameraPosition = model.Id == VehicleList.Bigfoot
                    ? PreviewCameraPositions.GarageRobot
                    : PreviewCameraPositions.Garage,
                AdditionalCameraDistance = sale.StandBack,
                DummyPosition = PreviewDummyPositions.None,
                ItemPosition = PreviewItemPositions.Garage,
            });
    }
}
