using Content.City.Plan;

namespace Content.City.Sites;

/// <summary>
/// Spreads a list of names over the city. Each name owns the points of a lattice that lie a whole period apart, and a
/// building takes the name of the nearest point of its own block that no other building there has taken. Two buildings
/// with one name therefore stand about a period apart, whichever blocks they are in, and neighbours along a street differ.
/// </summary>
public readonly struct NameLattice(IReadOnlyList<Sign> names, float spacing)
{
    /// <summary>How many points on each side of a building's own point it looks at.</summary>
    const int Reach = 3;

    int Across => (int)Math.Ceiling(Math.Sqrt(names.Count));

    int Down => (names.Count + Across - 1) / Across;

    /// <summary>Metres between two points with the same name, at the least.</summary>
    public float Period => Math.Min(Across, Down) * spacing;

    /// <param name="taken">The points that the block has given away, which this call adds to.</param>
    public Sign Pick(Vector3 spot, Cell cell, HashSet<(int, int)> taken)
    {
        var (column, row) = ((int)MathF.Floor(spot.X / spacing), (int)MathF.Floor(spot.Z / spacing));
        (int, int)? best = null;
        float nearest = float.PositiveInfinity;
        for (int i = column - Reach; i <= column + Reach; i++)
        {
            for (int j = row - Reach; j <= row + Reach; j++)
            {
                var point = new Vector3(i + 0.5f, 0, j + 0.5f) * spacing;
                var fromCentre = Vector3.Abs(point - cell.Centre);
                float distance = Vector3.DistanceSquared(point, spot.Flat);
                if (distance < nearest && Math.Max(fromCentre.X, fromCentre.Z) < StreetGrid.Spacing / 2
                    && IndexAt(i, j) < names.Count && !taken.Contains((i, j)))
                    (best, nearest) = ((i, j), distance);
            }
        }

        var (chosenColumn, chosenRow) = best ?? (column, row);
        taken.Add((chosenColumn, chosenRow));
        return names[IndexAt(chosenColumn, chosenRow) % names.Count];
    }

    /// <summary>Each row is shifted against the last, so that the names do not come in the same order on every street.</summary>
    int IndexAt(int i, int j)
    {
        int down = Mod(j, Down);
        return Mod(i + 2 * down, Across) + Across * down;
    }

    static int Mod(int value, int divisor) => ((value % divisor) + divisor) % divisor;
}
