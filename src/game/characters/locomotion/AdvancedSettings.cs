namespace Game.Characters.Locomotion;

/// <summary>The finer tuning of an <see cref="AnimationController"/>.</summary>
public sealed class AdvancedSettings
{
    // Degrees a second for each radian still to turn.
    public float stationaryTurnSpeed = 180;
    public float movingTurnSpeed = 360;

    // Shares of the standing capsule's height.
    public float crouchHeightFactor = 0.6f;
    public float FlyHeightFactor = 1.2f;

    /// <summary>Degrees by which the look may differ from the facing before a standing character turns.</summary>
    public float autoTurnThresholdAngle = 100;

    public float autoTurnSpeed = 2;

    public SurfaceMaterial? zeroFrictionMaterial;
    public SurfaceMaterial? highFrictionMaterial;

    /// <summary>Seconds between a landing and the next jump.</summary>
    public float jumpRepeatDelayTime = 0.25f;

    public float runCycleLegOffset = 0.2f;
    public LayerMask GroundLayerMask;

    /// <summary>How fast the feet are pulled onto the ground.</summary>
    public float groundStickyEffect = 1;

    // Smoothing time of the lift onto an obstacle, in physics steps.
    public float climbVelocityLow = 1;
    public float climbVelocityMedium = 1;

    public LookAtWeights IdlelookAtWeights = new();
    public LookAtWeights AimlookAtWeights = new();
    public LookAtWeights FlyAimlookAtWeights = new();

    // Playback speed of a robot's gait.
    public float DefaultSpeedMult = 1;
    public float UnderWaterSpeedMult = 0.5f;
}
