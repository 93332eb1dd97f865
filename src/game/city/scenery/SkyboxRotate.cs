namespace Game.City.Scenery;

/// <summary>Turns the sky once in about 17 minutes.</summary>
public sealed class SkyboxRotate : Component
{
    const float DegreesPerSecond = 0.35f;

    protected override void OnPhysicsStep() => Atmosphere.SkyRotation = Time.Now * DegreesPerSecond;
}
