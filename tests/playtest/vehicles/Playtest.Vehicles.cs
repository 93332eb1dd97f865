using Content.City;
using Content.Vehicles;

namespace Playtests.Runner;

// Putting a vehicle somewhere, and getting in and out of it with the keys.
public sealed partial class Playtest
{
    /// <summary>Parks a vehicle from the pool, with the hero standing near its door.</summary>
    public DrivableVehicle ParkBesideHero(VehicleList model, Place place)
    {
        var template = VehicleTemplates.Of(model);
        var door = template.Prototype.VehiclePoints.EnterFromPositions[0].Position;
        PlaceHero(place.Offset(door.X + Calc.Sign(door.X) * 1.2f, door.Z - 0.8f), place.Heading);
        Until(() => SectorManager.Instance.IsInActiveSector(place.Position), seconds: 4);
        var vehicle = PoolManager.Instance.GetFromPool(template, place.Offset(up: 0.05f), place.Rotation);
        Wait(0.5f);
        return vehicle;
    }

    /// <summary>Presses the key when its button shows, and waits until the hero has the controls.</summary>
    public void GetIn(DrivableVehicle vehicle)
    {
        Until(() => Hub.LastDrivableVehicle == vehicle && Shows("GetInButton"), seconds: 8);
        Wait(0.3f);
        Press(Key.F);
        Until(() => Hub.inVehicle && vehicle.controller != null, seconds: 6);
    }

    /// <summary>Parks a vehicle, gets in, and lets the hero settle in the seat.</summary>
    public DrivableVehicle TakeVehicle(VehicleList model, Place place)
    {
        var vehicle = ParkBesideHero(model, place);
        GetIn(vehicle);
        Until(() => Shows("GetOutButton") && Hub.IsPossibleGetOut(), seconds: 8);
        return vehicle;
    }

    public void GetOut()
    {
        Until(() => Shows("GetOutButton") && Hub.IsPossibleGetOut(), seconds: 8);
        Press(Key.F);
        Until(() => !Hub.inVehicle, seconds: 2);
    }

    /// <summary>Saves a picture from a point given in a subject's own space, and puts the view back.</summary>
    public void ShotOf(Transform subject, string name, Vector3 from, float lookHeight = 1, bool atBestQuality = true) =>
        ShotAlong(name, subject.Position + Quaternion.Euler(0, subject.EulerAngles.Y, 0) * from,
            subject.Position + Vector3.Up * lookHeight, atBestQuality);

    /// <summary>Saves a picture taken from one point towards another, and puts the view back.</summary>
    public void ShotAlong(string name, Vector3 from, Vector3 towards, bool atBestQuality = true)
    {
        var (position, rotation) = (HeroView.Position, HeroView.Rotation);
        HeroView.Position = from;
        HeroView.LookAt(towards);
        Shot(name, atBestQuality);
        HeroView.SetPose(position, rotation);
    }
}
