namespace Content.City.Plan;

/// <summary>
/// A square between four streets, counted from the plaza in the middle. The outermost ring holds the waterfront.
/// </summary>
public readonly record struct Cell(int Column, int Row)
{
    public Vector3 Centre => new Vector3(Column, 0, Row) * StreetGrid.Spacing;

    public bool IsWaterfront => Math.Max(Math.Abs(Column), Math.Abs(Row)) == StreetGrid.OuterRing;

    /// <summary>A point so many metres east and north of the centre.</summary>
    public Vector3 At(float east, float north, float up = 0) => Centre + new Vector3(east, up, north);
}
