using Content.City.Furniture;
using Content.City.Plan;

namespace Content.City.Sites;

/// <summary>
/// One cell of the city while it is being built. Whatever is drawn here also yields its colliders and its shape on the map.
/// Coordinates are those of the current frame, in which fronts face -z.
/// </summary>
public sealed partial class Site
{
    const int BuilderCount = 12;

    // Holds the builders until the site is complete, so it is let go of then.
    Frame wholeCell;
    readonly Dictionary<Trade, Dictionary<(int, int), (Vector3 Spot, int Name)>> namesGiven = [];
    MeshBuilder[] builders;
    Vector3 origin;
    float heading;

    /// <param name="builders">From <see cref="NewBuilders"/>. They are free for the next site once this one is complete.</param>
    public Site(Cell cell, District district, MeshBuilder[] builders)
    {
        Cell = cell;
        District = district;
        Dice = new(1000 + cell.Column * 37 + cell.Row * 1013);
        this.builders = builders;
        wholeCell = At(cell.Centre.X, cell.Centre.Z);
    }

    public Cell Cell { get; }

    public District District { get; }

    /// <summary>Seeded by the cell, so the city is the same on every run.</summary>
    public Dice Dice { get; }

    /// <summary>Plain surfaces that show at any distance. The next three are the same, with a pattern.</summary>
    public MeshBuilder Body => builders[0];

    public MeshBuilder Brick => builders[1];

    public MeshBuilder Ribbed => builders[2];

    public MeshBuilder Shingles => builders[3];

    public MeshBuilder Lettering => builders[4];

    /// <summary>Windows and roof furniture, which are left out in the far distance.</summary>
    public MeshBuilder Trim => builders[5];

    /// <summary>See-through shade and dirt on the ground.</summary>
    public MeshBuilder Grime => builders[6];

    /// <summary>Paint on the ground.</summary>
    public MeshBuilder Markings => builders[7];

    /// <summary>Detail that shows only from close by.</summary>
    public MeshBuilder Near => builders[8];

    /// <summary>Things that would be missed in the distance, where their stand-ins in <see cref="Far"/> take over.</summary>
    public MeshBuilder Full => builders[9];

    public MeshBuilder Far => builders[10];

    /// <summary>Small things, such as flowers, that show only from a few steps away.</summary>
    public MeshBuilder Close => builders[11];

    public List<PlacedProp> Props { get; } = [];

    /// <summary>Where somebody stands about.</summary>
    public List<Place> Bystanders { get; } = [];

    /// <summary>Where a car could be parked, facing the way out.</summary>
    public List<Place> Driveways { get; } = [];

    public List<Spinner> Spinners { get; } = [];

    /// <summary>Every board hung here, with the middle of its face in the city's frame.</summary>
    public List<(Sign Sign, Vector3 Position)> Signs { get; } = [];

    /// <summary>Each name given to a building here, with the spot it was given for.</summary>
    public List<(Sign Sign, Trade Trade, Vector3 Spot)> NamesGiven { get; } = [];

    /// <summary>The jets of each fountain, in the city's frame, which play as particles.</summary>
    public List<WaterJet[]> Sprays { get; } = [];

    Quaternion Turn => Quaternion.Euler(0, heading, 0);

    public static MeshBuilder[] NewBuilders() => [.. Enumerable.Range(0, BuilderCount).Select(_ => new MeshBuilder())];

    /// <summary>Moves and turns the frame until the result is disposed.</summary>
    public Frame At(float x, float z, float turn = 0, float up = 0)
    {
        var offset = new Vector3(x, up, z);
        var frame =
            new Frame(this, origin, heading, Array.ConvertAll(builders, builder => builder.At(offset, new Vector3(0, turn, 0))));
        origin = ToWorld(offset);
        heading += turn;
        return frame;
    }

    /// <summary>
    /// Draws on each wall of a box in turn, given its number (0 front, 1 left, 2 back, 3 right) and its length.
    /// </summary>
    public void AroundWalls(float width, float depth, Action<int, float> draw)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            var (length, reach) = wall % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            var foot = Quaternion.Euler(0, 90 * wall, 0) * Vector3.Back * reach;
            using (At(foot.X, foot.Z, 90 * wall))
                draw(wall, length);
        }
    }

    /// <summary>Draws along each edge of the block in turn (0 south, 1 west, 2 north, 3 east), with the street at -z.</summary>
    public void AroundBlock(Action<int> draw) =>
        AroundWalls(2 * StreetGrid.BlockHalf, 2 * StreetGrid.BlockHalf, (side, _) => draw(side));

    /// <summary>Stands a finished model on the ground, with a stand-in for the distance if it has one.</summary>
    public void Put(Mesh near, float x, float z, float turn = 0, float scale = 1, Mesh? far = null, float up = 0)
    {
        void Copy(Mesh model, MeshBuilder into)
        {
            using (into.At(new(x, up, z), new Vector3(0, turn, 0), new(scale)))
                into.Append(model);
        }

        Copy(near, far is null ? Near : Full);
        if (far is not null)
            Copy(far, Far);
    }

    /// <summary>Notes a loose prop, which is an object of its own.</summary>
    public void Prop(PropKind kind, float x, float z, float turn = 0) =>
        Props.Add(new(kind, ToWorld(new(x, 0, z)), heading + turn));

    /// <summary>Notes a model that turns about an axis whose length is the degrees per second.</summary>
    public void Spin(Mesh mesh, Vector3 pivot, Vector3 axis, bool isSmall = false) =>
        Spinners.Add(new(mesh, ToWorld(pivot), heading, axis, isSmall));

    /// <summary>Notes the jets of one fountain, given in the current frame.</summary>
    public void Spout(IEnumerable<WaterJet> jets) =>
        Sprays.Add([.. jets.Select(jet => jet with { Nozzle = ToWorld(jet.Nozzle), Landing = ToWorld(jet.Landing) })]);

    /// <summary>Hangs a lettered board that faces -z; its height follows from its width.</summary>
    public void Board(Sign sign, float x, float y, float z, float width)
    {
        var height = width / Signage.Aspect;
        (width < 6 ? Trim : Body).Paint(sign.Back).Ledge(x, y - 0.06f, z + 0.06f, width + 0.12f, height + 0.12f, 0.2f);
        Signs.Add((sign, ToWorld(new(x, y + height / 2, z))));
        Lettering.Paint(Color.White, new(0, sign.Glow))
            .Panel(new(x, y + height / 2, z - 0.09f), new(width, height), Vector3.Back, Signage.RegionOf(sign));
    }

    /// <summary>
    /// One of the district's names for a trade, for a building at a spot of the current frame. Names are spread over the
    /// whole city, so that neighbours differ and a name comes back only well out of sight of itself.
    /// </summary>
    public Sign NameFor(Trade trade, float x = 0, float z = 0)
    {
        var spot = ToWorld(new(x, 0, z));
        var names = Signage.NamesFor(District, trade);

        // Names were once drawn by the dice; they still roll here, so that every block keeps the buildings it had.
        Dice.Range(0, names.Count);
        var lattice = new NameLattice(names, Signage.SpacingOf(trade));
        if (!namesGiven.TryGetValue(trade, out var taken))
            namesGiven[trade] = taken = [];
        var name = lattice.Pick(spot, Cell, taken);
        NamesGiven.Add((name, trade, spot));
        return name;
    }

    /// <summary>A spot of the current frame as a place in the city.</summary>
    public Place PlaceAt(float x, float z, float turn = 0) => new($"{District} spot", ToWorld(new(x, 0, z)), heading + turn);

    public Vector3 ToWorld(Vector3 point) => origin + Turn * point;

    /// <summary>Puts the earlier frame back when disposed.</summary>
    public readonly struct Frame(Site site, Vector3 origin, float heading, MeshBuilder.Placement[] placements) : IDisposable
    {
        public void Dispose()
        {
            (site.origin, site.heading) = (origin, heading);
            foreach (var placement in placements)
                placement.Dispose();
        }
    }
}

/// <summary>
/// An arc of water from a nozzle to where it falls, which rises so many metres over the nozzle and strays by up to so many
/// degrees.
/// </summary>
public sealed record WaterJet(Vector3 Nozzle, Vector3 Landing, float Rise, float Spread = 1);

/// <summary>A turning model: a sign, a radar, the big wheel. A small one sleeps with its sector.</summary>
public sealed record Spinner(Mesh Mesh, Vector3 Pivot, float Heading, Vector3 Axis, bool IsSmall);
