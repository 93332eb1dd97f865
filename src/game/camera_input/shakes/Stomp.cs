namespace Game.CameraInput.Shakes;

/// <summary>The ground bounces, as under a giant's foot.</summary>
public sealed class Stomp : SpringEffect
{
    protected override void OnUpdate()
    {
        StepSpring();
        View.Position += Weight * distance * Vector3.Up;
    }
}
