namespace Game.CameraInput.Shakes;

/// <summary>The dip of a hard landing.</summary>
public sealed class Fall : SpringEffect
{
    /// <summary>Metres of dip that a landing at <see cref="HardestImpact"/> may reach.</summary>
    const float DeepestDip = 2;

    const float HardestImpact = 10;

    /// <summary>Metres a second given to the spring in each of the first frames.</summary>
    public float Force;

    public int ForceFrames;

    /// <summary>Metres a second.</summary>
    public float ImpactVelocity;

    int frameCounter;

    protected override void OnPlay()
    {
        base.OnPlay();
        frameCounter = ForceFrames;
    }

    protected override void OnUpdate()
    {
        if (frameCounter-- > 0)
            velocity += Force;

        StepSpring();
        View.Position -= Weight * Math.Min(distance, DeepestDip * Calc.Clamp01(ImpactVelocity / HardestImpact)) * Vector3.Up;
    }
}
