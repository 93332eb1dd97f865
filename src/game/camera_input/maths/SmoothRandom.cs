/*
 * Samples one shared noise over time, on a separate row for each axis so that they differ.
 */
namespace Game.CameraInput.Maths;

/// <summary>The noise that every camera shake follows.</summary>
public static class SmoothRandom
{
    static FractalNoise? noise;

    /// <summary>
    /// Kept between calls, since new random tables would make the shake jump.
    /// </summary>
    public static FractalNoise Get() => noise ??= new(1.27f, 2.04f, 8.36f);

    public static Vector3 GetVector3(float speed)
    {
        float t = Time.Now * 0.01f * speed;
        return new(Get().HybridMultifractal(t, 15.73f, 0), Get().HybridMultifractal(t, 63.94f, 0),
            Get().HybridMultifractal(t, 0.2f, 0));
    }
}
