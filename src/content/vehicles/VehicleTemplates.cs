/*
 * Holds the table of vehicle models and turns a VehicleList id into what the rest of the game asks
 * for. Of, Title and Showroom all go through Find, which searches Roster and throws when the id
 * has no entry. The named properties are shorthands for particular ids, apart from Dawdler, which
 * builds a model of its own outside the table. The two cars that belong to robots are also public
 * fields, because Robots needs the models themselves and not just their templates.
 */
using Content.Characters.Humans;
using Content.Npc;
using Content.Vehicles.Aircraft;
using Content.Vehicles.Cars;
using Content.Vehicles.Mechs;
using Content.Vehicles.Shared;
using Content.Vehicles.Tanks;
using Content.Vehicles.TwoWheelers;

namespace Content.Vehicles;

/// <summary>Every vehicle in the game.</summary>
public static class VehicleTemplates
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the palettes and engine sounds must
    /// stay above the models that use them. Moved below Roster, Everyday would still be null when
    /// the Harbour Saloon took it. The Weekender shares this list.
    /// </summary>
    static readonly Color[] Everyday =
        [Trim.Red, Trim.Blue, Trim.Silver, Trim.Cream, Trim.Graphite, Trim.Plum, Palette.TealGlass];
    /// <summary>
    /// Used by both the Pipkin and the Parcel Van, so an edit here changes the choice of colours
    /// for both.
    /// </summary>
    static readonly Color[] Cheerful = [Trim.Sky, Trim.Mint, Trim.Orange, Trim.Lime, Trim.Red];
    /// <summary>
    /// Shared in the same way by the Trailhand and the Dockmule.
    /// </summary>
    static readonly Color[] Rugged = [Palette.Sage, Palette.Terracotta, Trim.Khaki, Trim.Navy, Trim.Red];
    /// <summary>
    /// RobotForm and RaiderForm read these as they are created, and Roster reads both cars in turn,
    /// so the order has to stay sounds, robot cars, table. Each robot car has a single paint on
    /// purpose: RobotModel tints the flying pieces with the first paint, and a second colour could
    /// leave them unlike the car. The raider's Equipment is a function, so NpcTemplates.Robot is
    /// read when that function runs and not while these fields are being set.
    /// </summary>
    static readonly SoundClip[] Truck = VehicleSounds.TruckEngine, Sports = VehicleSounds.SportsEngine;

    /// <summary>The car that the player's robot folds into.</summary>
    public static readonly CarModel RobotForm = new(VehicleList.RateSpacer, "Changeling", CarShapes.Armoured)
    {
        Paints = [Outfits.Robot.TopColor],
        TopSpeed = 180,
        Acceleration = 1.13f,
        Grip = 1.8f,
        Engine = Sports,
        Kind = () => new DrivableCarForTransformer(),
    };

    /// <summary>The car in which a hostile robot hunts the player.</summary>
    public static readonly CarModel RaiderForm = new(VehicleList.Skull, "Prowler", CarShapes.Rammer)
    {
        Paints = [Outfits.Raider.TopColor],
        Acceleration = 1.13f,
        Engine = Truck,
        Equipment = root => root.Add(new CarTransformer { NPCRobotPrefab = NpcTemplates.Robot }),
    };

    /// <summary>
    /// An id should appear once, since Find stops at the first match and a later entry with the
    /// same id could not be reached through Of, Title or Showroom. A setting that an entry leaves
    /// out keeps the value its model class gives it: the Taxi sets only paint and acceleration, so
    /// its mass, health and top speed come from the class. Equipment works on the root it is given,
    /// which is how the patrol car and the police tank get their sirens, each at its own spot.
    /// </summary>
    static readonly VehicleModel[] Roster =
    [
        new CarModel(VehicleList.Pregunta, "Harbour Saloon", CarShapes.Saloon)
            { Paints = Everyday, Acceleration = 0.95f },
        new CarModel(VehicleList.MamasCar, "Pipkin", CarShapes.Hatchback)
            { Paints = Cheerful, Mass = 1300, Health = 500, TopSpeed = 125, Acceleration = 0.78f },
        new CarModel(VehicleList.Universal, "Weekender", CarShapes.Estate)
            { Paints = Everyday, TopSpeed = 135, Acceleration = 0.91f },
        new CarModel(VehicleList.Jeep, "Trailhand", CarShapes.OffRoader)
            { Paints = Rugged, Mass = 1700, Health = 800, TopSpeed = 130, Acceleration = 1.07f, Engine = Truck },
        new CarModel(VehicleList.Hammster, "Dockmule", CarShapes.Pickup)
            { Paints = Rugged, HasMudFlap = true, Mass = 1800, Health = 900, TopSpeed = 130, Acceleration = 1.11f, Engine = Truck },
        new CarModel(VehicleList.Van, "Parcel Van", CarShapes.Van)
            { Paints = Cheerful, Mass = 1800, Health = 800, TopSpeed = 115, Acceleration = 0.98f, Height = 2.1f, Engine = Truck },
        new CarModel(VehicleList.Taxi, "Taxi", CarShapes.Taxi)
            { Paints = [Trim.Yellow], Acceleration = 0.98f },
        new CarModel(VehicleList.Ambulance, "Ambulance", CarShapes.Ambulance)
            { Paints = [Trim.White], Mass = 1800, Health = 900, TopSpeed = 135, Acceleration = 1.13f, Height = 2.35f, Engine = Truck },
        new CarModel(VehicleList.Police, "Police", CarShapes.Patrol)
        {
            Paints = [Trim.Navy], Health = 700, TopSpeed = 150, Acceleration = 1.11f, Grip = 1.7f,
            Equipment = root => Sirens.AddTo(root, CarShapes.Beacon(CarShapes.Patrol)),
        },
        new CarModel(VehicleList.ZBird, "Sandpiper", CarShapes.Roadster)
            { Paints = [Trim.Red, Trim.Mint], Mass = 1300, Health = 500, TopSpeed = 175, Acceleration = 1.07f, Grip = 1.8f, Engine = Sports },
        new CarModel(VehicleList.SteelSnake, "Ironback", CarShapes.Muscle)
            { Paints = [Trim.Blue, Trim.Graphite], Health = 750, TopSpeed = 190, Acceleration = 1.39f, Engine = Sports },
        new CarModel(VehicleList.Arancione, "Riptide", CarShapes.Supercar)
            { Paints = [Trim.Orange, Trim.Lime], Mass = 1400, TopSpeed = 220, Acceleration = 1.57f, Grip = 2, Engine = Sports },
        new CarModel(VehicleList.Longcarr, "Grand Admiral", CarShapes.Limousine)
            { Paints = [Palette.Charcoal, Trim.White], Mass = 1900, Health = 1200, TopSpeed = 150, Acceleration = 1.2f },
        new CarModel(VehicleList.Alpine, "Scree", CarShapes.Rally)
            { Paints = [Trim.Blue, Trim.Red], Mass = 1300, TopSpeed = 170, Acceleration = 1.2f, Grip = 1.9f, Engine = Sports },
        new CarModel(VehicleList.SkyRay, "Promenade", CarShapes.Cruiser)
            { Paints = [Trim.Sky, Trim.Mint, Trim.Red], Mass = 1700, Health = 700, TopSpeed = 155, Acceleration = 1.12f },
        new CarModel(VehicleList.Cervo, "Winkle", CarShapes.Bubble)
            { Paints = [Trim.Yellow, Trim.Lime, Trim.Sky], Mass = 1200, Health = 400, TopSpeed = 105, Acceleration = 0.72f },
        new CarModel(VehicleList.Steam, "Boilermaker", CarShapes.HotRod)
            { Paints = [Trim.Plum, Trim.Orange], TopSpeed = 185, Acceleration = 1.45f, Engine = Sports },
        new CarModel(VehicleList.HoneyBadger, "Strongbox", CarShapes.Strongbox)
        {
            Paints = [Trim.Graphite], Mass = 2000, Health = 2000, TopSpeed = 115, Acceleration = 1.15f, Height = 2.2f,
            Engine = Truck,
        },
        RaiderForm,
        RobotForm,
        new MotorcycleModel(VehicleList.MotoCrosser, "Dune Wasp")
            { Paints = [Trim.Red], Mass = 500, Health = 400, TopSpeed = 150, Acceleration = 2.1f },
        new MotorcycleModel(VehicleList.NimbusOver9K, "Squall")
            { Paints = [Trim.Sky], Mass = 500, Health = 350, TopSpeed = 190, Acceleration = 3, IsFaired = true },
        new BicycleModel(VehicleList.Bike, "Bicycle")
            { Mass = 500, Health = 300, TopSpeed = 55 },
        new TankModel(VehicleList.Avalanche, "Breakwater")
            { Paints = [Trim.Olive], Mass = 4000, Health = 4000, TopSpeed = 50 },
        new TankModel(VehicleList.F80Guard, "Police Tank")
        {
            Paints = [Color.Hex(0x35477A)], Mass = 3000, Health = 2500, TopSpeed = 40, Fittings = TankLooks.RiotGear,
            Equipment = root => Sirens.AddTo(root, new(1, 1.62f, -2.3f)),
        },
        new HelicopterModel(VehicleList.Helicopter, "Helicopter")
            { Paints = [Palette.Sea], Mass = 2000, Health = 1200 },
        new PlaneModel(VehicleList.Cessna, "Sea Tern", PlaneLooks.Tourer, VehicleControllers.Plane)
            { Paints = [Trim.Red], Mass = 1200, Health = 700, TopSpeed = 220, Acceleration = 16 },
        new PlaneModel(VehicleList.ShadowFighter, "Twin Petrel", PlaneLooks.Racer, VehicleControllers.Racer)
            { Paints = [Palette.Slate], Mass = 1200, Health = 900, Drag = 1.5f, CameraPoint = new(0, 5, -13) },
        new MechModel(VehicleList.Bigfoot, "Stevedore", isSpider: false)
            { Paints = [Trim.Yellow], Mass = 5000, Health = 3000 },
        new MechModel(VehicleList.Spider, "Shore Crab", isSpider: true)
            { Paints = [Palette.Terracotta], Mass = 4000, Health = 2500 },
    ];

    /// <summary>
    /// Follows the order of the table and includes the two robot cars. The slow limousine adds
    /// nothing here, as it is not in Roster and shares its id with the Grand Admiral.
    /// </summary>
    public static IEnumerable<VehicleList> Models => Roster.Select(model => model.Id);

    /// <summary>The cars of ordinary traffic.</summary>
    public static Template<DrivableVehicle>[] Civilian =>
    [
        Of(VehicleList.Pregunta), Of(VehicleList.MamasCar), Of(VehicleList.Universal), Of(VehicleList.Jeep),
        Of(VehicleList.Hammster), Of(VehicleList.Van), Of(VehicleList.Taxi),
    ];

    /// <summary>
    /// The dirt bike only; the faster Squall has to be asked for by its id, and neither is part of
    /// Civilian.
    /// </summary>
    public static Template<DrivableVehicle> Motorcycle => Of(VehicleList.MotoCrosser);
    /// <summary>
    /// The patrol car, with a top speed of 150 against 115 to 135 for the cars in Civilian.
    /// </summary>
    public static Template<DrivableVehicle> PoliceCar => Of(VehicleList.Police);
    /// <summary>
    /// Lighter and weaker than the Breakwater, with 2500 health against 4000.
    /// </summary>
    public static Template<DrivableVehicle> PoliceTank => Of(VehicleList.F80Guard);

    /// <summary>A limousine slow enough to be tailed through the streets.</summary>
    public static Template<DrivableVehicle> Dawdler =>
        field ??= new CarModel(VehicleList.Longcarr, "Grand Admiral", CarShapes.Limousine)
        { Variant = "Slow", Paints = [Trim.Plum], Mass = 1900, Health = 1200, TopSpeed = 75, Acceleration = 1.2f }.Template;

    /// <summary>
    /// This is RaiderForm, the hostile car, whose id is Skull. The car of the player's robot has
    /// the id RateSpacer and is reached through RobotForm or Of.
    /// </summary>
    public static Template<DrivableVehicle> RobotCar => Of(VehicleList.Skull);

    /// <summary>
    /// Throws an ArgumentException for an id without an entry, so a caller never gets null in place
    /// of a missing model. Longcarr gives the limousine with a top speed of 150, not the Dawdler at
    /// 75.
    /// </summary>
    public static Template<DrivableVehicle> Of(VehicleList model) => Find(model).Template;

    /// <summary>
    /// The name given in the table, which often differs from the id: MamasCar is titled Pipkin.
    /// </summary>
    public static string Title(VehicleList model) => Find(model).Title;

    /// <summary>
    /// Comes from the same entry as Of, so both follow any change to that entry.
    /// </summary>
    public static Template Showroom(VehicleList model) => Find(model).Showroom;

    /// <summary>
    /// Array.Find gives null when nothing matches, and the throw turns that into an error that
    /// names the id. It walks the table on each call, which is cheap at this length, though a
    /// caller in a tight loop would do better to keep the result.
    /// </summary>
    static VehicleModel Find(VehicleList model) =>
        Array.Find(Roster, entry => entry.Id == model) ?? throw new ArgumentException($"No vehicle is built as {model}");
}
