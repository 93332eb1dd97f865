namespace Game.Characters.Ragdolls;

/// <summary>Floats a drowned body, and clears it away once the player cannot see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Lift in N for each metre of depth.</summary>
    const float Buoyancy = 1100;

    /// <summary>The fastest drift in m/s along each axis.</summary>
    const float ClampVelocity = 0.5f;

    /// <summary>Share a second of the bobbing that the water takes away.</summary>
    const float WaterDrag = 8;

    Body? hips;
    float waterHight;

    public void Init(Transform hipsBone, float hight)
    {
        waterHight = hight;
        hips = hipsBone.Get<Body>();
        hips?.Velocity = Vector3.Zero;
    }

    protected override void OnDisable() => hips = null;

    protected override void OnPhysicsStep()
    {
        if (hips is null)
            return;
        if (!PlayerManager.Instance.OnPlayerSignline(hips.Transform) && PoolManager.Instance.ReturnToPool(Object))
            return;

        float depth = waterHight - hips.Position.Y;
        hips.AddForce(Vector3.Up * (Buoyancy * depth));
        var velocity = hips.Velocity;
        hips.Velocity = new(
            Calc.Clamp(velocity.X, -ClampVelocity, ClampVelocity),
            Calc.Lerp(velocity.Y, depth, WaterDrag * Time.Step),
            Calc.Clamp(velocity.Z, -ClampVelocity, ClampVelocity));
        hips.AngularVelocity = hips.AngularVelocity.Flat;
    }
}
