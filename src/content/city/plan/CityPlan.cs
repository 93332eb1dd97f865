using System.Threading;
using System.Threading.Tasks;
using Content.City.Blocks;
using Content.City.Buildings;
using Content.City.Ground;
using Content.City.Life.Map;
using Content.City.Sites;

namespace Content.City.Plan;

/// <summary>What stands in each cell. Meshes, colliders, props and the map's picture all come from this one table.</summary>
public static class CityPlan
{
    /// <summary>The ordinary kind of each block, north at the top; <see cref="Landmarks"/> take the places of some.</summary>
    static readonly string[] Rows =
    [
        "ggggaaa",
        "ggttttw",
        "ggtttwc",
        "gotttwc",
        "oooooww",
        "ooopowc",
        "phhpphw",
    ];

    static readonly Dictionary<char, (District District, Action<Site> Build)> Kinds = new()
    {
        ['t'] = (District.Downtown, DowntownBlocks.Towers),
        ['o'] = (District.OldTown, OldTownBlocks.Terraces),
        ['g'] = (District.Gardens, GardenBlocks.Cottages),
        ['w'] = (District.Docks, DockBlocks.Warehouses),
        ['c'] = (District.Docks, DockBlocks.Containers),
        ['h'] = (District.Beach, SeasideBlocks.Hotels),
        ['p'] = (District.Beach, SeasideBlocks.Park),
        ['a'] = (District.Airfield, AirfieldBlocks.Hangars),
    };

    static readonly Dictionary<Cell, Action<Site>> Landmarks = new()
    {
        [Lots.Plaza] = DowntownBlocks.Plaza,
        [Lots.Spire] = DowntownBlocks.Spire,
        [Lots.Hospital] = CivicBlocks.Hospital,
        [Lots.Police] = CivicBlocks.PoliceStation,
        [Lots.CarPark] = CivicBlocks.CarPark,
        [Lots.Casino] = NightlifeBlocks.Casino,
        [Lots.Club] = NightlifeBlocks.Club,
        [Lots.Market] = OldTownBlocks.Market,
        [Lots.Green] = GardenBlocks.Green,
        [Lots.Courts] = GardenBlocks.Courts,
        [Lots.Garage] = DockBlocks.Garage,
        [Lots.FreightYard] = DockBlocks.FreightYard,
        [Lots.TankFarm] = DockBlocks.TankFarm,
        [Lots.FountainPark] = SeasideBlocks.FountainPark,
        [Lots.StuntPark] = SeasideBlocks.StuntPark,
        [Lots.Funfair] = Funfair.Build,
        [Lots.Terminal] = AirfieldBlocks.Terminal,
        [Lots.ArmyYard] = AirfieldBlocks.ArmyYard,
    };

    static readonly Lazy<Site[]> sites = new(DrawAll);

    /// <summary>Every cell, drawn once and kept for the whole run. A second thread that asks meanwhile waits for the first.</summary>
    public static IReadOnlyList<Site> Sites => sites.Value;

    public static District DistrictOf(Cell cell) => cell.IsWaterfront ? Waterfront.DistrictOf(cell) : KindOf(cell).District;

    /// <summary>Whether tall houses line all four sides.</summary>
    public static bool HasTerraces(Cell cell) => DistrictOf(cell) == District.OldTown && !Landmarks.ContainsKey(cell);

    static (District District, Action<Site> Build) KindOf(Cell cell) => Kinds[Rows[3 - cell.Row][cell.Column + 3]];

    static Site[] DrawAll()
    {
        const int Across = 2 * StreetGrid.OuterRing + 1;
        var sites = new Site[Across * Across];
        using var builders = new ThreadLocal<MeshBuilder[]>(Site.NewBuilders);

        // One core is left to the game's thread, which builds the rest of the city's scene meanwhile.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, App.ProcessorCount - 1) };
        Parallel.For(0, sites.Length, cores, i =>
            sites[i] = Draw(new(i % Across - StreetGrid.OuterRing, i / Across - StreetGrid.OuterRing), builders.Value!));
        return sites;
    }

    static Site Draw(Cell cell, MeshBuilder[] builders)
    {
        var site = new Site(cell, DistrictOf(cell), builders);
        if (cell.IsWaterfront)
            Waterfront.Build(site);
        else
            DrawBlock(site, cell);

        Weathering.Apply(site);
        return site.Complete();
    }

    static void DrawBlock(Site site, Cell cell)
    {
        Roadways.AroundBlock(site);
        Landmarks.GetValueOrDefault(cell, KindOf(cell).Build)(site);
        foreach (var offset in Places.MetroStations.Select(station => station.Position - cell.Centre).Where(IsInsideBlock))
        {
            using (site.At(offset.X, offset.Z))
                MetroEntrance.Build(site);
        }
    }

    static bool IsInsideBlock(Vector3 offset) => Math.Max(Math.Abs(offset.X), Math.Abs(offset.Z)) < StreetGrid.BlockHalf;
}
