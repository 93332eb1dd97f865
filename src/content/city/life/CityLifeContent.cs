using Content.City.Ground;
using Content.City.Life.Club;
using Content.City.Life.Map;
using Content.City.Life.Pickups;
using Content.City.Life.Subway;
using Content.City.Life.Traffic;
using Content.Economy;
using Content.Interface;

namespace Content.City.Life;

/// <summary>
/// What moves in the city and what helps to get around it: sectors, traffic, pickups, the map, the metro and the club.
/// </summary>
public static class CityLifeContent
{
    /// <summary>The camera and the pool must have been added already.</summary>
    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        var city = scene.FindObject(StreetsContent.RootName)!;
        scene.Add("Sectors").Add(CityGrid());
        scene.Add(new CityLimits { Limit = Sea.Limit });
        AddPickupManager(scene);
        MapScreens.AddTo(canvas, MapWorld.AddTo(scene));
        ScreenMarks.AddTo(scene, canvas);
        Landmarks.AddTo(scene);
        MetroStations.AddTo(scene, canvas);
        NightClub.AddEntrance(scene, canvas);
        CityTraffic.AddTo(scene);
        FlightTrail.AddTo(scene.Require<Player>());

        Hoards.AddTo(scene);
        Respawners.AddTo(city);
        TrafficLightsGenerator.GenerateTrafficLightsPacks(city);
        LooseProps.AddTo(city);
        AddStash(scene, city);
    }

    /// <summary>
    /// Edge of a sector, in metres: small enough that traffic and people appear a block away rather than two, since nothing
    /// appears nearer than one sector and the live block reaches one to two sectors out; large enough that what leaves the
    /// live block, or wakes with it, is beyond 60 m even while the block lags a moving viewer by a tick. What sleeps with its
    /// sector is drawn no farther than this, so that it does not come and go in view.
    /// </summary>
    public const float SectorSize = 70;

    /// <summary>The grid covers the city and the harbour to its limit.</summary>
    static SectorManager CityGrid() =>
        new() { SectorSize = SectorSize, SectorLineCount = (int)MathF.Ceiling(2 * (Sea.Limit + 20) / SectorSize) };

    public static Camera GameCameraOf(Scene scene) =>
        scene.FindAll<Camera>().First(camera => camera.Object.Tag == Camera.MainTag);

    static void AddPickupManager(Scene scene)
    {
        var manager = scene.Add("Pickups").Add(new PickUpManager
        {
            Pickups = PickupTemplates.Droppable,
            MoneyPickupSound = PickupSounds.Money,
            BulletsPickupSound = PickupSounds.Bullets,
            HealthPackPickupSound = PickupSounds.Health,
            QuestItemPickupSound = PickupSounds.QuestItem,
            WeaponItemPickupSound = PickupSounds.Weapon,
            CollectionItemPickupSound = PickupSounds.Collectible,
        });
        scene.AfterBuild(() =>
        {
            manager.HealthKitGameItem = Catalogue.Item(scene, ItemIds.HealthKit);
            manager.BodyArmorGameItem = Catalogue.Item(scene, ItemIds.BodyArmor);
        });
    }

    /// <summary>Collects last of all, so that it also finds the respawners and effect areas of other areas.</summary>
    static void AddStash(Scene scene, SceneObject city)
    {
        var stash = scene.Add("Stash");
        stash.Add(new StashManager { RootCity = city });
        scene.AfterBuild(stash.Add(new StashHelper()).UpdateObjects);
    }
}
