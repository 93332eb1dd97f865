namespace Engine.Maths;

/// <summary>How a change gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    OutCubic,
    OutQuart,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float At(this Ease ease, float progress)
    {
        float t = Calc.Clamp01(progress), left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuart => 1 - left * left * left * left,
            Ease.OutBack => 1 + left * left * (1.7f - 2.7f * left),
            _ => t,
        };
    }
}
