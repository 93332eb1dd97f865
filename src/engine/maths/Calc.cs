namespace Engine.Maths;

/// <summary>
/// Everyday game arithmetic. Angles are in degrees, and every blend clamps its factor unless it says otherwise.
/// </summary>
public static partial class Calc
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard one, accepts crossed limits: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);
    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) => Math.Abs(b - a) <= 1e-6f * Math.Max(Math.Abs(a), Math.Abs(b));

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);
    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));
    public static float SmoothStep(float from, float to, float t) => Lerp(from, to, Ease.InOut.At(t));

    public static float MoveTowards(float current, float target, float maxChange) =>
        Math.Abs(target - current) <= maxChange ? target : current + Sign(target - current) * maxChange;

    /// <summary>Wraps into 0 to length, also from below.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxChange) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxChange);

    /// <summary>
    /// A critically damped spring that reaches its target in about <paramref name="smoothTime"/>, moving no faster than
    /// <paramref name="maxSpeed"/>. It never overshoots: a step that would pass the target lands on it and stops.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = Math.Max(smoothTime, 1e-4f);
        float omega = 2 / smoothTime;
        float decay = SpringDecay(omega * deltaTime);
        float maxChange = maxSpeed * smoothTime;
        float change = Clamp(current - target, -maxChange, maxChange);
        float reachable = current - change;
        float push = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * push) * decay;
        float result = reachable + (change + push) * decay;
        if (target - current > 0 == result > target)
        {
            velocity = 0;
            return target;
        }
        return result;
    }

    /// <summary>A cheap stand-in for e to the minus x that is close for the small steps a frame takes.</summary>
    static float SpringDecay(float x) => 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

    /// <summary>Smooth noise in 0 to 1 with features about one unit wide.</summary>
    public static float Noise(float x, float y)
    {
        int left = FloorToInt(x), bottom = FloorToInt(y);
        float Row(int row) => SmoothStep(Hash(left, row), Hash(left + 1, row), x - left);
        return SmoothStep(Row(bottom), Row(bottom + 1), y - bottom);
    }

    /// <summary>A fixed, evenly spread value in 0 to 1 for each pair of integers.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 374761393 + (uint)y * 668265263;
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
