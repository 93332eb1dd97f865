namespace Game.CameraInput.ScreenEffects;

/// <summary>Streaks at the edges of the view, which close in as the hero goes faster.</summary>
public sealed class SpeedEffect : Component
{
    public Camera m_SpeedEffectCamera = null!;
    public SceneObject m_RootLines = null!;
    public Transform[] lines = [];

    /// <summary>Where the lines' root stands when the effect starts, and at full speed.</summary>
    public float minZPos = -8, maxZPos = -4;

    public float lineLocalZPos = 10;

    /// <summary>Metres by which each line flickers along its length.</summary>
    public float deltaZ = 0.5f;

    /// <summary>Degrees by which the ring of lines flickers about the view.</summary>
    public float deltaRot = 0.5f;

    /// <summary>Metres a second.</summary>
    public float velocityForEnableEffect = 5, velocityForMaxEffect = 20;

    protected override void OnFrame()
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        float squaredSpeed = player is { Object.ActiveInHierarchy: true } ? player.Get<Body>()?.Velocity.LengthSquared() ?? 0 : 0;
        float from = velocityForEnableEffect * velocityForEnableEffect;
        m_RootLines.Active = m_SpeedEffectCamera.Enabled = squaredSpeed > from;
        if (!m_RootLines.Active || Time.Delta <= 0)
            return;

        float strength = Calc.InverseLerp(from, velocityForMaxEffect * velocityForMaxEffect, squaredSpeed);
        m_RootLines.Transform.SetLocalPose(
            new(0, 0, Calc.Lerp(minZPos, maxZPos, strength)), Quaternion.Euler(0, 0, Rng.Range(-deltaRot, deltaRot)));
        foreach (var line in lines)
            line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + Rng.Range(-deltaZ, deltaZ) };
    }
}
