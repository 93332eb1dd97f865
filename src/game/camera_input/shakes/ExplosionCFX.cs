namespace Game.CameraInput.Shakes;

/// <summary>A jolt along the line to a blast, with a shake.</summary>
public sealed class ExplosionCFX : SpringEffect
{
    /// <summary>Where the blast is.</summary>
    public Vector3 position;

    /// <summary>Degrees of shake.</summary>
    public float Size = 1;

    public float Speed = 10;

    Vector3 towardsBlast;

    protected override void OnPlay()
    {
        base.OnPlay();
        towardsBlast = (position - View.Position).Normalized;
    }

    protected override void OnUpdate()
    {
        StepSpring();
        Tilt(SmoothRandom.GetVector3(Speed) * Faded(Size));
        View.Position += Weight * distance * towardsBlast;
    }
}
