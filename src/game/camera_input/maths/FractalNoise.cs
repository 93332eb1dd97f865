namespace Game.CameraInput.Maths;

/// <summary>Octaves of noise in which calm stretches stay calm, as a shaking hand does.</summary>
public sealed class FractalNoise(float h, float lacunarity, float octaves)
{
    readonly Perlin perlin = new();

    // Every octave has the same weight, which gives the shakes their rough edge.
    readonly float exponent = MathF.Pow(lacunarity, -h);

    public float HybridMultifractal(float x, float y, float offset)
    {
        int whole = (int)octaves;
        float result = 0, weight = 1;
        for (int i = 0; i < whole; i++)
        {
            weight = Math.Min(weight, 1) * (perlin.Noise(x, y) + offset) * exponent;
            result += weight;
            x *= lacunarity;
            y *= lacunarity;
        }

        return result + (octaves - whole) * perlin.Noise(x, y) * exponent;
    }
}
