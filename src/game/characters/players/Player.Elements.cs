namespace Game.Characters.Players;

// Air and water: the flight ceiling, the wind, swimming and drowning.
public sealed partial class Player
{
    /// <summary>Metres by which a swimmer may bob above his depth and still be swimming.</summary>
    const float SwimSlack = 0.05f;

    public SoundClip[] FlySounds = [];

    bool flyingSound;

    public bool ToHighToFly => IsFlying && Transform.Position.Y > animController.MaxHigh;

    public bool CheckSwiming()
    {
        if (IsFlying || IsTransformer || !IsInWater)
            return false;

        // Pushing up a wall is the way out of the water at a quay.
        if (animController.IsWallClimbing && inputs.moveInput.Y > 0)
            return false;

        float depth = animController.SurfaceSensor.CurrWaterSurfaceHeight - Transform.Position.Y;
        if (depth <= Math.Abs(SwimOffset) - (IsSwiming ? SwimSlack : 0))
            return false;
        Swim();
        return true;
    }

    public bool CheckDrowning()
    {
        if (!animController.SurfaceSensor.InWater || IsFlying)
            return false;
        if (!IsTransformer && !Hub.inVehicle && !(IsSwiming && stats.stamina.Current <= 0))
            return false;
        OnHit(DamageType.Water, null, Health.Max / DamagePerDrow * Time.Step, Vector3.Zero, Vector3.Zero);
        return true;
    }

    protected override void Footsteps()
    {
        if (IsFlying)
        {
            PlayWind();
            return;
        }

        StopWind();
        base.Footsteps();
    }

    void EnforceFlightCeiling()
    {
        if (!ToHighToFly)
        {
            DangerIndicator.Instance?.Deactivate();
            return;
        }

        // He has flown up into it himself, with the danger overlay pulsing: the harm is his own doing.
        DangerIndicator.Instance?.Activate();
        OnHit(DamageType.Instant, this, animController.OverHighDamagePerTic * Time.Step, Vector3.Zero, Vector3.Zero);
    }

    void PlayWind()
    {
        var winds = PlayerManager.Instance.DefaulPlayer.FlySounds;
        if (winds.Length > 0 && (!flyingSound || !AudioSource.IsPlaying))
        {
            AudioSource.Clip = Rng.Pick(winds);
            AudioSource.Play();
            flyingSound = true;
        }

        float speed = Math.Max(Math.Abs(animController.GetForwardAmount()), Math.Abs(animController.GetStrafeAmount()));
        float height = Transform.Position.Y / animController.MaxHigh;
        AudioSource.Pitch = speed + 0.75f * height * height;
        AudioSource.Volume = (speed + height * height) * SoundManager.instance._soundValue;
    }

    void StopWind()
    {
        if (!flyingSound)
            return;
        flyingSound = false;
        AudioSource.Stop();
        AudioSource.Pitch = 1;
        AudioSource.Volume = SoundManager.instance._soundValue;
    }
}
