namespace Engine.Tests.Maths;

// Worked by hand with smooth time 1 and a step of 0.1: omega = 2, x = 0.2, and the decay
// 1 / (1 + 0.2 + 0.48 * 0.04 + 0.235 * 0.008) = 1 / 1.22108 = 0.818947.
public sealed class SmoothDampTests
{
    [Theory]
    // From rest towards 10: change -10, push -2, velocity 4 * 0.818947, result 10 - 12 * 0.818947.
    [InlineData(0, 10, 0, 1, 0.1f, float.PositiveInfinity, 0.172634f, 3.275789f)]
    // The same the other way round.
    [InlineData(0, -10, 0, 1, 0.1f, float.PositiveInfinity, -0.172634f, -3.275789f)]
    // A speed limit of 2 lets the change be at most 2: the spring then aims at 2, result 2 - 2.4 * 0.818947.
    [InlineData(0, 10, 0, 1, 0.1f, 2, 0.034527f, 0.655158f)]
    // Arriving fast would carry it to 13.996, past the target: it lands on 10 and stops.
    [InlineData(9.9f, 10, 50, 1, 0.1f, float.PositiveInfinity, 10, 0)]
    // A smooth time of 0 counts as 0.0001 and gets there within one frame.
    [InlineData(0, 5, 0, 0, 0.02f, float.PositiveInfinity, 4.999867f, 2.645992f)]
    // No time passing leaves it where it is.
    [InlineData(3, 7, 1.5f, 0.5f, 0, float.PositiveInfinity, 3, 1.5f)]
    public void ANumberFollowsTheCriticallyDampedSpring(float current, float target, float velocity, float smoothTime,
        float step, float maxSpeed, float expected, float expectedVelocity)
    {
        float result = Calc.SmoothDamp(current, target, ref velocity, smoothTime, step, maxSpeed);

        Assert.Equal(expected, result, 4);
        Assert.Equal(expectedVelocity, velocity, 4);
    }

    public static TheoryData<Vector3, Vector3, float, Vector3, Vector3> Points => new()
    {
        // Towards (3, 4, 0) from rest: each axis as for the number, result target - 1.2 * change * 0.818947.
        { new(3, 4, 0), Vector3.Zero, float.PositiveInfinity, new(0.051790f, 0.069054f, 0), new(0.982737f, 1.310315f, 0) },
        // A speed limit of 2.5 shortens the change of length 5 to 2.5, along the same line.
        { new(3, 4, 0), Vector3.Zero, 2.5f, new(0.025895f, 0.034527f, 0), new(0.491368f, 0.655158f, 0) },
        // Fast along x towards (1, 0, 0): it would pass the target, so it stops there.
        { new(1, 0, 0), new(30, 0, 0), float.PositiveInfinity, new(1, 0, 0), Vector3.Zero },
        // x alone passes 1, but the move as a whole falls back behind the target (its dot product is negative), so
        // nothing is clamped, where a test axis by axis would stop x at 1.
        { new(1, 1, 0), new(15, -15, 0), float.PositiveInfinity, new(1.245684f, -1.211157f, 0), new(10.154945f, -9.499787f, 0) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void APointFollowsTheSameSpringAsAWhole(Vector3 target, Vector3 velocity, float maxSpeed, Vector3 expected,
        Vector3 expectedVelocity)
    {
        var result = Calc.SmoothDamp(Vector3.Zero, target, ref velocity, 1, 0.1f, maxSpeed);

        Assert.True(Vector3.Distance(expected, result) < 1e-4f, $"{result}");
        Assert.True(Vector3.Distance(expectedVelocity, velocity) < 1e-3f, $"{velocity}");
    }
}
