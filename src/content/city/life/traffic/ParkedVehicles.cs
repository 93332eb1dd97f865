/*
 * Pairs vehicle models with the places where they stand. A fixed table is joined with cars picked
 * from the city plan's driveways, and All turns both into templates for a caller to place.
 */
using Content.City.Plan;
using Content.Vehicles;

namespace Content.City.Life.Traffic;

/// <summary>One of every kind of vehicle that traffic does not bring, and a few cars for whoever needs one.</summary>
public static class ParkedVehicles
{
    /// <summary>
    /// The order matters, since OnDriveways deals these out in turn.
    /// </summary>
    static readonly VehicleList[] FamilyCars =
        [VehicleList.MamasCar, VehicleList.Universal, VehicleList.Jeep, VehicleList.Pregunta];

    /// <summary>
    /// Bays must hold at least eight places, or this class fails to initialise. The last entry
    /// keeps the stunt park's other values but moves 6 m to its left.
    /// </summary>
    static readonly (VehicleList Model, Place Bay)[] Parked =
    [
        (VehicleList.Pregunta, Places.Parking.StartCar),
        (VehicleList.MotoCrosser, Places.Parking.StartMotorcycle),
        (VehicleList.Bike, Places.Parking.Bicycle),
        (VehicleList.Ambulance, Places.Parking.Ambulance),
        (VehicleList.Police, Places.Parking.PoliceCar),
        (VehicleList.Avalanche, Places.Parking.Tank),
        (VehicleList.F80Guard, Places.Parking.SecondTank),
        (VehicleList.Bigfoot, Places.Parking.Mech),
        (VehicleList.Spider, Places.Parking.SecondMech),
        (VehicleList.Helicopter, Places.Helipad),
        (VehicleList.Cessna, Places.Parking.Plane),
        (VehicleList.ShadowFighter, Places.Parking.SecondPlane),
        (VehicleList.Jeep, Places.Parking.Bays[0]),
        (VehicleList.Cervo, Places.Parking.Bays[1]),
        (VehicleList.Taxi, Places.Parking.Bays[2]),
        (VehicleList.Alpine, Places.Parking.Bays[3]),
        (VehicleList.SkyRay, Places.Parking.Bays[4]),
        (VehicleList.Steam, Places.Parking.Bays[5]),
        (VehicleList.Hammster, Places.Parking.Bays[6]),
        (VehicleList.HoneyBadger, Places.Parking.Bays[7]),
        (VehicleList.NimbusOver9K, Places.StuntPark with { Position = Places.StuntPark.Offset(right: -6) }),
    ];

    /// <summary>
    /// Nothing is stored: each enumeration reads CityPlan.Sites again, and the first use of that
    /// draws the city. The cast is needed because a sequence of tuples does not convert to one with
    /// a base type inside.
    /// </summary>
    public static IEnumerable<(Template Vehicle, Place Bay)> All =>
        Parked.Concat(OnDriveways).Select(bay => ((Template)VehicleTemplates.Of(bay.Model), bay.Bay));

    /// <summary>One car for each block that has driveways.</summary>
    static IEnumerable<(VehicleList Model, Place Bay)> OnDriveways => CityPlan.Sites
        .Where(site => site.Driveways.Count > 0)
        .Select((site, i) =>
            (site.District == District.Docks ? VehicleList.Van : FamilyCars[i % FamilyCars.Length],
                site.Driveways[i % site.Driveways.Count]));
}
