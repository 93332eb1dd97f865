namespace Game.CameraInput.ScreenEffects;

/// <summary>Turns on a thick fog while the camera is under water.</summary>
public sealed class UnderwaterEffect : Component
{
    const float NoWater = -1000;

    /// <summary>Metres below the surface at which the fog comes on.</summary>
    const float Submersion = 0.1f;

    /// <summary>Seconds for which a reported surface holds; the hero's sensor reports it every physics step.</summary>
    const float SurfaceHolds = 0.1f;

    public Color FogColor;

    /// <summary>Metres at which the fog hides everything.</summary>
    public float FogStartDistance;

    static UnderwaterEffect? instance;
    Color noramalColor;
    float depth = NoWater;
    static float surface = NoWater, surfaceAt = float.NegativeInfinity;
    bool effectEnabled;

    public static UnderwaterEffect? Instance => instance.Exists() ? instance : instance = Stage.Find<UnderwaterEffect>();

    static MultiCamera? GameCamera => CameraManager.Instance?.KelvoCamera;

    protected override void OnCreate() => noramalColor = Atmosphere.FogColor;

    protected override void OnFrame()
    {
        if (depth >= GameCamera?.Transform.Position.Y + Submersion)
        {
            EnableEffect();
            return;
        }

        DisableEffect();
        depth = NoWater;
    }

    protected override void OnDisable() => DisableEffect();

    /// <summary>The height of the water that the hero is in or over; none while he is nowhere near any.</summary>
    public static float? Surface => Time.Now >= surfaceAt && Time.Now - surfaceAt <= SurfaceHolds ? surface : null;

    /// <summary>Reports the height of the water's surface. It is kept for as long as the camera stays below it.</summary>
    public void SetDepth(float d) => (depth, surface, surfaceAt) = (d, d, Time.Now);

    public void EnableEffect()
    {
        if (effectEnabled)
            return;

        effectEnabled = true;
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (FogStartDistance / 4, FogStartDistance);
        (Atmosphere.Fog, Atmosphere.FogColor) = (true, FogColor);
        GameCamera?.clearFlags = CameraClear.Color;
        GameCamera?.backgroundColor = FogColor;
    }

    public void DisableEffect()
    {
        if (!effectEnabled)
            return;

        effectEnabled = false;
        (Atmosphere.Fog, Atmosphere.FogColor) = (false, noramalColor);
        GameCamera?.clearFlags = CameraClear.Sky;
    }
}
