/*
 * Blends the slopes of random unit gradients at a grid cell's four corners, so the noise is
 * continuous, is zero at whole coordinates and repeats every 256 cells.
 */
namespace Game.CameraInput.Maths;

/// <summary>Two-dimensional gradient noise over randomly filled tables.</summary>
public sealed class Perlin
{
    const int TableSize = 256;

    readonly int[] permutation = [.. Enumerable.Range(0, TableSize)];
    readonly Vector2[] gradients = new Vector2[TableSize];

    public Perlin()
    {
        for (int i = 0; i < TableSize; i++)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            gradients[i] = new(cos, sin);

            int other = Rng.Range(0, i + 1);
            (permutation[i], permutation[other]) = (permutation[other], permutation[i]);
        }
    }

    public float Noise(float x, float y)
    {
        int cellX = (int)MathF.Floor(x), cellY = (int)MathF.Floor(y);
        float u = x - cellX, v = y - cellY;
        float below = Interpolation.LerpS(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), u);
        float above = Interpolation.LerpS(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), u);
        return Interpolation.LerpS(below, above, v);
    }

    /// <summary>
    /// Shuffling the column before adding the row keeps corners along a diagonal, where the sum is
    /// equal, from all sharing one gradient.
    /// </summary>
    float Slope(int cornerX, int cornerY, float dx, float dy) =>
        Vector2.Dot(gradients[Shuffle(Shuffle(cornerX) + cornerY)], new(dx, dy));

    /// <summary>
    /// The mask wraps an index into the table, negative ones too: -1 becomes 255.
    /// </summary>
    int Shuffle(int index) => permutation[index & (TableSize - 1)];
}
