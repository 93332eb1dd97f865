namespace Engine.Graphics;

/// <summary>A lamp without shadows. Only the few nearest to the camera give light.</summary>
public sealed class PointLight : Component
{
    static readonly List<PointLight> running = [];

    public Color Color = Color.White;
    public float Strength = 1;

    /// <summary>Metres at which its light has died away.</summary>
    public float Range = 10;

    /// <summary>When above 0, the light is a flash that fades over this many seconds after each enabling.</summary>
    public float FadeSeconds;

    float enabledAt;

    public static IReadOnlyList<PointLight> Running => running;

    public float CurrentStrength =>
        FadeSeconds > 0 ? Strength * Calc.Clamp01(1 - (Time.Now - enabledAt) / FadeSeconds) : Strength;

    protected override void OnEnable()
    {
        enabledAt = Time.Now;
        running.Add(this);
    }

    protected override void OnDisable() => running.Remove(this);
}
