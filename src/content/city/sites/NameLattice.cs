using Content.City.Plan;

namespace Content.City.Sites;

/// <summary>
/// Spreads a list of names over the city. Each name owns the points of a lattice that lie a whole period apart, and a
/// building takes the name of the nearest point of its own block that no other building there has taken, unless the block
/// has given that name to a building less than a period away. Two buildings with one name therefore stand about a period
/// apart, whichever blocks they are in, and neighbours along a street differ.
/// </summary>
public readonly struct NameLattice(IReadOnlyList<Sign> names, float spacing)
{
    /// <summary>How many points on each side of a building's own point it looks at.</summary>
    const int Reach = 3;

    int Across => (int)Math.Ceiling(Math.Sqrt(names.Count));

    int Down => (names.Count + Across - 1) / Across;

    /// <summary>Metres between two points with the same name, at the least.</summary>
    public float Period => Math.Min(Across, Down) * spacing;

    /// <param name="given">
    /// The points that the block has given away, with the spot and the name that each was given for; this call adds one.
    /// </param>
    public Sign Pick(Vector3 spot, Cell cell, Dictionary<(int, int), (Vector3 Spot, int Name)> given)
    {
        spot = spot.Flat;
        var (column, row) = ((int)MathF.Floor(spot.X / spacing), (int)MathF.Floor(spot.Z / spacing));
        (int, int)? best = null;
        float nearest = float.PositiveInfinity;
        for (int i = column - Reach; i <= column + Reach; i++)
        {
            for (int j = row - Reach; j <= row + Reach; j++)
            {
                var point = new Vector3(i + 0.5f, 0, j + 0.5f) * spacing;
                var fromCentre = Vector3.Abs(point - cell.Centre);
                float distance = Vector3.DistanceSquared(point, spot);
                int name = IndexAt(i, j);
                if (distance < nearest && Math.Max(fromCentre.X, fromCentre.Z) < StreetGrid.Spacing / 2 && name < names.Count
                    && !given.ContainsKey((i, j)) && NearestGiven(name, spot, given) >= Period)
                    (best, nearest) = ((i, j), distance);
            }
        }

        // Where the block has run out of points near the building, the name given farthest away will do.
        var key = best ?? (int.MinValue, given.Count);
        int chosen = best is { } found
            ? IndexAt(found.Item1, found.Item2)
            : Enumerable.Range(0, names.Count).MaxBy(name => NearestGiven(name, spot, given));
        given[key] = (spot, chosen);
        return names[chosen];
    }

    static float NearestGiven(int name, Vector3 spot, Dictionary<(int, int), (Vector3 Spot, int Name)> given)
    {
        float nearest = float.PositiveInfinity;
        foreach (var (other, otherName) in given.Values)
        {
            if (otherName == name)
                nearest = Math.Min(nearest, Vector3.Distance(other, spot));
        }

        return nearest;
    }

    /// <summary>Each row is shifted against the last, so that the names do not come in the same order on every street.</summary>
    int IndexAt(int i, int j)
    {
        int down = Mod(j, Down);
        return Mod(i + 2 * down, Across) + Across * down;
    }

    static int Mod(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
