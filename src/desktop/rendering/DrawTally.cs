using Game.Vehicles;

namespace Desktop.Rendering;

/// <summary>
/// Counts a frame's draw calls and triangles by pass, by kind of thing and by mesh, for the benchmark's breakdown. People
/// and vehicles are also told apart by their distance from the camera. It costs a lookup a draw, so it is made only when
/// asked for.
/// </summary>
public sealed class DrawTally
{
    /// <summary>The upper ends of the bands of distance, in metres.</summary>
    static readonly float[] BandEnds = [30, 60, 120, float.PositiveInfinity];

    static readonly string[] BandNames = ["within 30 m", "30 to 60 m", "60 to 120 m", "beyond 120 m"];
    static readonly string[] People = [.. BandNames.Select(band => "people " + band)];
    static readonly string[] Vehicles = [.. BandNames.Select(band => "vehicles " + band)];

    readonly Dictionary<(string Pass, string Kind, string Mesh), (int Draws, int Triangles)> frame = [];

    /// <summary>Which pass is drawing now, such as the camera's colour or one of the shadow maps.</summary>
    internal string Pass = "colour";

    /// <summary>The camera's eye, from which people and vehicles are sorted into bands of distance.</summary>
    internal Vector3 Eye;

    public IReadOnlyDictionary<(string Pass, string Kind, string Mesh), (int Draws, int Triangles)> Latest => frame;

    internal void BeginFrame() => frame.Clear();

    internal void Count(in Draw draw) => Count(KindOf(draw.Visual), draw.Mesh?.Name ?? "quads", draw.Triangles);

    internal void Count(string kind, string what, int triangles)
    {
        var (draws, sum) = frame.GetValueOrDefault((Pass, kind, what));
        frame[(Pass, kind, what)] = (draws + 1, sum + triangles);
    }

    string KindOf(Visual visual) => visual switch
    {
        { IsStatic: true } => "scenery",
        SkinnedVisual => People[BandOf(visual)],
        _ when visual.GetInParent<DrivableVehicle>() is not null => Vehicles[BandOf(visual)],
        _ => "other",
    };

    int BandOf(Visual visual)
    {
        float metres = Vector3.Distance(visual.Bounds.ClosestPoint(Eye), Eye);
        return Array.FindIndex(BandEnds, end => metres < end);
    }
}
