namespace Game.Characters.Posing;

/// <summary>What a character stirs up: dust where he lands, a splash where he falls in, and rings as he swims.</summary>
public sealed class MotionEffects : Component
{
    /// <summary>Falling speed in m/s from which there is dust or a splash.</summary>
    const float NoticeableFall = 4;

    // Seconds between rings.
    const float StrokeInterval = 0.22f;
    const float TreadInterval = 0.7f;

    public ParticleEmitter Dust = null!;
    public ParticleEmitter Splash = null!;
    public ParticleEmitter Ripple = null!;

    Player player = null!;
    AnimationController moves = null!;
    float fallSpeed;
    float lastRipple;

    protected override void OnCreate() => (player, moves) = (Require<Player>(), Require<AnimationController>());

    protected override void OnPhysicsStep()
    {
        var velocity = player.MainRigidbody().Velocity;
        var surface = Transform.Position with { Y = moves.SurfaceSensor.CurrWaterSurfaceHeight + 0.03f };
        if (fallSpeed > NoticeableFall && player.IsInWater)
            PlayAt(Splash, surface);
        else if (fallSpeed > NoticeableFall && moves.AnimOnGround)
            PlayAt(Dust, Transform.Position);
        fallSpeed = player.IsInWater || moves.AnimOnGround ? 0 : -velocity.Y;

        if (!player.IsSwiming || Time.Now - lastRipple < (velocity.Length() > 1 ? StrokeInterval : TreadInterval))
            return;
        lastRipple = Time.Now;
        Ripple.Transform.Position = surface + velocity.Flat * 0.3f;
        Ripple.Emit(1);
    }

    static void PlayAt(ParticleEmitter effect, Vector3 point)
    {
        effect.Transform.Position = point;
        effect.Play();
    }
}
