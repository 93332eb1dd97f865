using Content.City.Plan;

namespace Content.City.Life.Pickups;

/// <summary>Where the three sets of collectibles are hidden.</summary>
public static class Hoards
{
    /// <summary>Ten spots a set. Finds are saved by position in this table: add or remove none, and keep the order.</summary>
    public static readonly Vector3[][] Spots =
    [
        // Sea crystals, by the water.
        [
            Places.Lighthouse.Offset(right: 12, ahead: 20), Places.Beach.Offset(right: 200, ahead: 6),
            new(100, 0, -447), new(-446, 0, 0),
            new(-446, 0, 100), new(452, 0, 340), new(452, 0, -340),
            Places.Quay.Offset(ahead: 24), new(380, 0, -380), new(-390, 0, -250),
        ],

        // Golden anchors, in yards and lanes.
        [
            Places.Courtyard.Offset(right: 21), Places.WestCourtyard.Offset(right: -21), Places.EastCourtyard.Offset(right: 21),
            Places.Market.Offset(ahead: 28), Places.GardenLane.Offset(ahead: 14), Places.NorthLane.Offset(ahead: -14),
            Places.WarehouseYard.Offset(ahead: 20), Places.ContainerYard.Offset(right: 17.6f),
            Places.TankFarm.Offset(right: 24, ahead: 14),
            Places.ArmyYard.Offset(right: 9.5f, ahead: -30),
        ],

        // Jewelled eggs, up high.
        [
            Places.TallestRoof.Position, Lots.Spire.At(16, 0, up: 56),
            Lots.CarPark.At(-20, 20, up: 13.5f), Lots.StuntPark.At(0, 0, up: 2.2f),
            Lots.Hospital.At(-31, -12, up: 12.4f), Lots.Police.At(25, -12, up: 16.2f), Lots.Casino.At(22, 0, up: 15),
            Lots.Terminal.At(26.5f, 16, up: 30), Lots.Garage.At(20, -18, up: 6.3f), Lots.Club.At(35.6f, 32.5f, up: 11),
        ],
    ];

    public static void AddTo(Scene scene)
    {
        var container = scene.Add("Collections");
        container.Add(new CollectionPickUpsManager { collectionsContainer = container.Transform });
        foreach (var (piece, spots) in PickupTemplates.Collectibles.Zip(Spots))
        {
            foreach (var spot in spots)
                Respawners.Add(container, piece, RespawnedObjectType.CollectionItem, new(piece.Name, spot));
        }
    }
}
