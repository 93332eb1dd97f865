namespace Game.Characters.Abilities;

/// <summary>Lays out a rope along +Z: a coil that tapers from the hand, then a straight piece to the hook.</summary>
public sealed class RopePointsMaker
{
    /// <summary>Radians between points: ten to a turn.</summary>
    public float phiSpeed = MathF.Tau / 10;

    // Metres: the radius and the length of the longest coil, and the spacing of its points.
    public float maxR = 0.1f;
    public float maxL = 20;
    public float dz = 0.1f;

    /// <summary>Refills the list. At a straightness of 1 no coil is left.</summary>
    public void CreateCurve(List<Vector3> points, float distance, float straightness = 0)
    {
        float length = Math.Min(maxL, distance);
        float taper = MathF.Tan(maxR / maxL) * (1 - straightness);
        int coilPoints = straightness < 1 ? (int)(length / dz + 1e-3f) : 0;

        points.Clear();
        points.Add(Vector3.Zero);
        for (int i = 1; i <= coilPoints; i++)
        {
            float radius = Math.Max(taper * (length - i * dz), 0);
            points.Add(new(radius * MathF.Cos(i * phiSpeed), radius * MathF.Sin(i * phiSpeed), i * dz));
        }
        points.Add(new(0, 0, distance));
    }
}
