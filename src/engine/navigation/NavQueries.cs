namespace Engine.Navigation;

/// <summary>A point on the walkable mesh, and the bit of its area.</summary>
public readonly record struct NavHit(Vector3 Position, int AreaMask);

/// <summary>Questions to the walkable mesh.</summary>
public static class NavQueries
{
    public const int AllAreas = ~0;

    /// <summary>Metres by which the ends of a path may lie off the mesh.</summary>
    public const float SnapDistance = 4;

    /// <summary>The first is the area of every floor that no volume claims.</summary>
    static readonly List<string> AreaNames = ["Walkable"];

    /// <summary>The bit that stands for a named area.</summary>
    public static int AreaMask(string name)
    {
        if (!AreaNames.Contains(name))
            AreaNames.Add(name);
        return 1 << AreaNames.IndexOf(name);
    }

    public static bool Nearest(Vector3 point, float maxDistance, out NavHit hit, int areaMask = AllAreas)
    {
        var position = point;
        var patch = NavSurface.At(point)?.Grid.Nearest(point, maxDistance, areaMask, out position);
        hit = new NavHit(position, patch?.AreaMask ?? 0);
        return patch is not null;
    }

    /// <summary>
    /// True when the goal can be reached. Otherwise the path leads as near as it can, or is empty off the mesh.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, int areaMask = AllAreas, int preferredAreas = AllAreas,
        int maxNewTiles = int.MaxValue, int maxOpened = int.MaxValue)
    {
        path.Clear();
        if (NavSurface.At(from) is not { } surface || !to.AllFinite
            || surface.Grid.Nearest(from, SnapDistance, areaMask, out var start) is not { } first)
            return false;

        var last = surface.Grid.Nearest(to, SnapDistance, areaMask, out var goal);
        return path.IsComplete = surface.Search.Run(first, start, last, goal, areaMask, preferredAreas, maxNewTiles, maxOpened,
            path.Points);
    }
}
