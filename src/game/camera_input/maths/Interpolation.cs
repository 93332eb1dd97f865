namespace Game.CameraInput.Maths;

/// <summary>The easing curves of the camera. None of them clamps its factor.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => a * (1 - t) + b * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a * (1 - t) + b * t;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a * (1 - t) + b * t;

    /// <summary>Eases in and out.</summary>
    public static float LerpS(float a, float b, float t) => Lerp(a, b, Smooth(t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Lerp(a, b, Smooth(t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Lerp(a, b, Smooth(t));

    /// <summary>Eases out.</summary>
    public static float LerpS2(float a, float b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Lerp(a, b, EaseOut(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Lerp(a, b, EaseOut(t));

    /// <summary>Eases out backwards: from <paramref name="b"/> at 0 to <paramref name="a"/> at 1.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => LerpS2(b, a, t);

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => LerpS2(b, a, t);

    static float Smooth(float t) => t * t * (3 - 2 * t);

    static float EaseOut(float t) => t + t * t - t * t * t;
}
