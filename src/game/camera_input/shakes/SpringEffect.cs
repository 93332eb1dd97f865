namespace Game.CameraInput.Shakes;

/// <summary>An effect that bounces the camera on a damped spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass = 1;

    /// <summary>Metres by which the spring starts stretched.</summary>
    public float Distance;

    public float Strength;
    public float Damping;

    protected float distance;
    protected float velocity;

    /// <summary>What the stretch is multiplied by. In the fades it is the stretch itself, which softens them.</summary>
    protected float Weight => fadeState == FadeState.Full ? 1 : Faded(distance);

    protected override void OnPlay() => (distance, velocity) = (Distance, 0);

    protected void StepSpring()
    {
        // A slow frame is cut into steps, or a stiff spring would blow up.
        for (float left = Time.Delta; left > 0; left -= Time.Step)
        {
            float dt = Math.Min(left, Time.Step);
            velocity += (-Strength * distance - Damping * velocity) / Mass * dt;
            distance += velocity * dt;
        }
    }
}
