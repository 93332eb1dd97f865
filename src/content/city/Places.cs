using System.Runtime.CompilerServices;
using Content.City.Plan;

namespace Content.City;

/// <summary>The city's named places. Those in <see cref="All"/> are on level ground, clear, and can be walked to.</summary>
public static partial class Places
{
    public const float SeaLevel = -4;

    static readonly List<Place> Listed = [];

    // Downtown.
    public static readonly Place Start = In(Lots.Plaza, 0, -30);
    public static readonly Place Plaza = In(Lots.Plaza, 0, -12);
    public static readonly Place PlazaNorth = In(Lots.Plaza, 0, 30);
    public static readonly Place SpireDoor = In(Lots.Spire, 0, -30, heading: 180);
    public static readonly Place Hospital = In(Lots.Hospital, 0, -26, heading: 180);
    public static readonly Place PoliceStation = In(Lots.Police, 0, -26, heading: 180);
    public static readonly Place CarPark = In(Lots.CarPark, 0, -32);
    public static readonly Place DowntownCourt = In(new(1, 1), 0, 0);

    /// <summary>Faces a planter 0.8 m high, 3 m ahead.</summary>
    public static readonly Place LowLedge = In(Lots.Plaza, -19, -26, heading: 270);

    /// <summary>Faces a terrace 1.3 m high, 3 m ahead.</summary>
    public static readonly Place HighLedge = In(Lots.Plaza, -19, -14, heading: 270);

    /// <summary>Faces a sheer wall of 56 m, 5 m ahead.</summary>
    public static readonly Place TallWall = In(Lots.Spire, 11, -23);

    // Old town.
    public static readonly Place Market = In(Lots.Market, 0, -14);
    public static readonly Place Courtyard = In(new(-1, -1), 0, 0);
    public static readonly Place WestCourtyard = In(new(-3, -2), 0, 0);
    public static readonly Place EastCourtyard = In(new(1, -2), 0, 0);

    /// <summary>The middle of a lane 6 m wide and 14 m long that runs north into <see cref="Courtyard"/>.</summary>
    public static readonly Place Alley = In(new(-1, -1), 0, -31);

    /// <summary>Faces the club's door, 4 m ahead.</summary>
    public static readonly Place Club = In(Lots.Club, 20, 38, heading: 180);

    /// <summary>Under the casino's canopy, facing its doors 8 m ahead; there is room for machines 8 m to either side.</summary>
    public static readonly Place Casino = In(Lots.Casino, 0, 22, heading: 180);

    // Gardens.
    public static readonly Place VillageGreen = In(Lots.Green, 0, -14);
    public static readonly Place BallCourt = In(Lots.Courts, -18, -18);
    public static readonly Place GardenLane = In(new(-3, 1), 0, 0, heading: 90);
    public static readonly Place NorthLane = In(new(-1, 3), 0, 0, heading: 90);

    // Docks.
    public static readonly Place Garage = In(Lots.Garage, -16, -14, heading: 180);
    public static readonly Place FuelStation = In(Lots.Garage, 20, -33);
    public static readonly Place WarehouseYard = In(new(2, 0), 0, 0, heading: 90);
    public static readonly Place ContainerYard = In(new(3, 1), 0, 0, heading: 90);
    public static readonly Place TankFarm = In(Lots.TankFarm, 0, 0);
    public static readonly Place Quay = At(372, -50, heading: 90);

    /// <summary>The middle of an empty yard that is clear for 30 m on every side.</summary>
    public static readonly Place WaveArena = In(Lots.FreightYard, 0, 0, heading: 90);

    // Park and beach.
    public static readonly Place Park = In(Lots.Park, 0, -16);

    /// <summary>Faces the great fountain, whose middle is 16 m ahead.</summary>
    public static readonly Place Fountain = In(Lots.FountainPark, 0, -16);
    public static readonly Place Funfair = In(Lots.Funfair, 0, -16);
    public static readonly Place StuntPark = In(Lots.StuntPark, 0, -32);
    public static readonly Place Promenade = At(0, -364, heading: 180);

    /// <summary>Faces the sea; the water starts about 40 m ahead.</summary>
    public static readonly Place Beach = At(-50, -390, heading: 180);
    public static readonly Place Lighthouse = At(-372, -372, heading: 225);

    // Airfield.
    public static readonly Place Helipad = In(Lots.Terminal, -20, 20);
    public static readonly Place Hangar = In(Lots.Hangars, -18, 22);
    public static readonly Place Terminal = In(Lots.Terminal, 0, -30);

    /// <summary>Inside the fence, clear for 14 m on every side; the gate is to the south.</summary>
    public static readonly Place ArmyYard = In(Lots.ArmyYard, 0, -6, heading: 180);

    /// <summary>The west end of a runway 30 m wide and 680 m long.</summary>
    public static readonly Place Runway = At(-330, 381, heading: 90);

    /// <summary>On the runway, with nothing in the way for 18 m to either side and 300 m ahead and behind.</summary>
    public static readonly Place OpenGround = At(0, 381, heading: 90);

    /// <summary>Where a drowned player is brought ashore.</summary>
    public static readonly Place[] Ports =
    [
        At(372, -150, heading: 270, "EastPort"),
        At(50, -366, heading: 0, "SouthPort"),
        At(-366, 50, heading: 90, "WestPort"),
    ];

    /// <summary>In front of the properties for sale: a bakery in the old town, a beach hotel and a warehouse.</summary>
    public static readonly Place[] Properties =
    [
        In(new(-2, -2), 0, 38, heading: 180, "Bakery"),
        In(new(-2, -3), 0, -34, heading: 0, "Hotel"),
        In(new(3, -1), -30, 0, heading: 90, "Warehouse"),
    ];

    /// <summary>At the head of each station's stair, which goes down to the north.</summary>
    public static readonly Place[] MetroStations =
    [
        In(Lots.Plaza, 28, -30, name: "Meridian Plaza"),
        In(Lots.Green, 28, -30, name: "Linden Green"),
        In(Lots.Funfair, -28, 22, name: "Sunset Fair"),
        In(Lots.Terminal, 28, -32, name: "Airfield"),
    ];

    // Reading the bays makes the nested class list its places too.
    public static IReadOnlyList<Place> All => [.. Parking.Bays.Union(Listed)];

    static Place In(Cell cell, float east, float north, float heading = 0, [CallerMemberName] string name = "") =>
        At(cell.Centre.X + east, cell.Centre.Z + north, heading, name);

    static Place At(float x, float z, float heading = 0, [CallerMemberName] string name = "")
    {
        Listed.Add(new(name, new(x, 0, z), heading));
        return Listed[^1];
    }

    /// <summary>Bays off the lanes, each with room for the vehicle it is named after.</summary>
    public static class Parking
    {
        public static readonly Place StartCar = In(Lots.Plaza, 13, -36, heading: 90);
        public static readonly Place StartMotorcycle = In(Lots.Plaza, -11, -36, heading: 270);
        public static readonly Place Bicycle = In(Lots.Park, 4, 34);
        public static readonly Place Ambulance = In(Lots.Hospital, 22, -30, heading: 180);
        public static readonly Place PoliceCar = In(Lots.Police, 22, -30, heading: 180);
        public static readonly Place Tank = In(Lots.ArmyYard, -22, -20, heading: 90);
        public static readonly Place SecondTank = In(Lots.ArmyYard, -22, -10, heading: 90);
        public static readonly Place Mech = In(Lots.ArmyYard, 22, -22, heading: 270);
        public static readonly Place SecondMech = In(Lots.ArmyYard, 22, -6, heading: 270);
        public static readonly Place Plane = At(-300, 381, heading: 90);
        public static readonly Place SecondPlane = At(300, 381, heading: 270);

        /// <summary>Eight bays for cars in front of the multi-storey car park.</summary>
        public static readonly Place[] Bays =
            [.. new[] { -30, -24, -18, -12, 12, 18, 24, 30 }.Select(east => In(Lots.CarPark, east, -33, 180, $"Bay{east}"))];
    }
}
