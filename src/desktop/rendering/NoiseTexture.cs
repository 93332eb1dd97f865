/*
 * Computes a repeating picture of layered gradient noise on the processor, each channel with its
 * own seed and cell sizes, and uploads it to the noise unit.
 */
using System.Threading.Tasks;
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>One tiling texture of noise: the slope of waves in red and green, clouds in blue, grain in alpha.</summary>
static unsafe class NoiseTexture
{
    const int Size = 512;

    public static void Install()
    {
        var pixels = new byte[Size * Size * 4];
        // Each row writes its own part of the array, so no lock is needed. Driver calls stay
        // outside, as a context is current on one thread.
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++)
                TexelAt(new Vector2(x, y) / Size).WriteTo(pixels, y * Size + x);
        });

        Gl.UseTexture(TextureUnit.Noise, Gl.Create(Gl.GenTextures));
        GpuTexture.Fill(Size, Size, pixels, mipmaps: true, repeats: true);
    }

    static Color TexelAt(Vector2 place) => new(
        0.5f + 0.55f * Layers(place, cells: 12, count: 3, fade: 0.6f, seed: 1),
        0.5f + 0.55f * Layers(place, cells: 10, count: 3, fade: 0.6f, seed: 2),
        0.5f + 0.55f * Layers(place, cells: 6, count: 5, fade: 0.5f, seed: 3),
        0.5f + 0.4f * Layers(place, cells: 8, count: 5, fade: 0.8f, seed: 4));

    /// <summary>
    /// Each layer doubles the cells and fades the weight: 12, 24 and 48 cells at 1, 0.6 and 0.36.
    /// Whole numbers of cells keep the sum repeating.
    /// </summary>
    static float Layers(Vector2 place, int cells, int count, float fade, int seed)
    {
        float sum = 0, weight = 1;
        for (int layer = 0; layer < count; layer++, cells *= 2, weight *= fade)
            sum += weight * Swell(place * cells, cells, seed * 8 + layer);
        return sum;
    }

    /// <summary>Smooth noise about 0 that repeats after a number of cells.</summary>
    static float Swell(Vector2 place, int cells, int seed)
    {
        var (x, y) = ((int)place.X, (int)place.Y);
        var within = place - new Vector2(x, y);
        // Smoothstep: 0.25 becomes 0.156, and the curve is flat at both ends, which hides the
        // seams between cells.
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), blend.X), float.Lerp(Slope(0, 1), Slope(1, 1), blend.X), blend.Y);

        float Slope(int right, int up)
        {
            // The remainder joins opposite edges: with 12 cells, 11 + 1 wraps to 0. Steps of 1000
            // keep the seeds' columns apart, as cell counts stay well below that.
            int column = (x + right) % cells + seed * 1000, row = (y + up) % cells;
            var gradient = new Vector2(Calc.Hash(column, row), Calc.Hash(column, row + 500)) * 2 - Vector2.One;
            return Vector2.Dot(gradient, within - new Vector2(right, up));
        }
    }
}
