namespace Content.City.Plan;

/// <summary>The measures of the streets, in metres.</summary>
public static class StreetGrid
{
    /// <summary>Between centre lines; they run through the middle of the sectors.</summary>
    public const float Spacing = 100;

    /// <summary>From the centre line to the kerb: two lanes.</summary>
    public const float Kerb = 6;

    /// <summary>From the centre line to the middle of the sidewalk.</summary>
    public const float Walkway = 8;

    /// <summary>From the centre line to the edge of a block.</summary>
    public const float Frontage = 10;

    /// <summary>From a crossing's centre to where cars wait at a red light.</summary>
    public const float StopLine = 11;

    public const float BlockHalf = Spacing / 2 - Frontage;
    public const int OuterRing = 4;

    /// <summary>From the middle of the city to the end of the level land.</summary>
    public const float LandHalf = 400;

    /// <summary>The x of each avenue, which are also the z of each street.</summary>
    public static readonly float[] Lines = [-350, -250, -150, -50, 50, 150, 250, 350];

    public static IEnumerable<Vector3> Crossings => Lines.SelectMany(z => Lines.Select(x => new Vector3(x, 0, z)));

    /// <summary>The headings, in degrees, along which a street leaves a crossing.</summary>
    public static IEnumerable<float> Arms(Vector3 crossing) => Enumerable.Range(0, 4)
        .Select(quarter => quarter * 90f)
        .Where(heading => HasStreets(crossing + Quaternion.Euler(0, heading, 0) * Vector3.Forward * Spacing));

    static bool HasStreets(Vector3 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) < LandHalf;
}
