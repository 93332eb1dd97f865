using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>What every shader needs to know of the view being drawn: its matrices, its light and its air.</summary>
sealed class ViewLight
{
    const int MostLamps = 4;

    /// <summary>Metres from the camera beyond which a lamp's pool of light is too small to matter.</summary>
    const float LampDistance = 60;

    /// <summary>
    /// The clock of waves and clouds wraps after this many seconds, while a float still has the precision for them.
    /// </summary>
    const float ClockPeriod = 10_000;

    readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    readonly Vector4[] lampColors = new Vector4[MostLamps];
    readonly float[] lampGaps = new float[MostLamps];

    int stamp;
    int lampCount;
    Matrix4x4 viewProjection;
    Vector3 eye;
    Lighting lighting = Lighting.Daylight;
    SunShadows shadows = null!;
    float hazeDistance;
    float fogDensity;

    /// <summary>Textures are stored top row first, so a view that draws into one is turned upside down.</summary>
    public bool IntoTexture { get; private set; }

    /// <summary>In a texture alpha is coverage. On screen it is glow, and an opaque pixel starts with none.</summary>
    public float OpaqueAlpha => IntoTexture ? 1 : 0;

    public void Begin(Camera camera, in View view, Lighting light, SunShadows sunShadows, bool intoTexture)
    {
        stamp++;
        (eye, lighting, shadows, IntoTexture) = (view.Eye, light, sunShadows, intoTexture);
        viewProjection = view.ViewProjection * Matrix4x4.CreateScale(1, intoTexture ? -1 : 1, 1);
        hazeDistance = view.Horizon;
        bool foggy = Atmosphere.Fog && !camera.Orthographic && camera.Lighting is null;
        fogDensity = foggy ? 1 / Math.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f) : 0;
        PickLamps(view);
    }

    public void ApplyTo(ShaderProgram program)
    {
        if (program.ViewStamp == stamp)
            return;
        program.ViewStamp = stamp;
        program.Set(Uniform.ViewProjection, viewProjection);
        program.Set(Uniform.Eye, new Vector4(eye, 1));
        program.Set(Uniform.Time, new Vector4(Time.Now % ClockPeriod));

        program.Set(Uniform.SunDirection, new Vector4(lighting.TowardsSun, 0));
        program.Set(Uniform.SunColor, new Vector4(lighting.SunColor.Linear * lighting.SunStrength, 0));
        program.Set(Uniform.SkyAmbient, new Vector4(lighting.SkyAmbient.Linear * lighting.AmbientStrength, 0));
        program.Set(Uniform.GroundAmbient, new Vector4(lighting.GroundAmbient.Linear * lighting.AmbientStrength, 0));
        program.Set(Uniform.LampCount, new Vector4(lampCount));
        program.Set(Uniform.LampPlaces, lampPlaces);
        program.Set(Uniform.LampColors, lampColors);

        program.Set(Uniform.Zenith, new Vector4(lighting.Zenith.Linear, 0));
        program.Set(Uniform.Horizon, new Vector4(lighting.Horizon.Linear, 0));
        float turn = Atmosphere.SkyRotation;
        program.Set(Uniform.Clouds, new Vector4(Calc.Cos(turn), Calc.Sin(turn), lighting.CloudCover, 0));
        program.Set(Uniform.Haze, new Vector4(1 / hazeDistance));
        program.Set(Uniform.Fog, new Vector4(Atmosphere.FogStart, fogDensity, 0, 0));
        program.Set(Uniform.FogColor, Atmosphere.FogColor.Vector);

        program.Set(Uniform.NearShadow, shadows.NearLookup);
        program.Set(Uniform.FarShadow, shadows.FarLookup);
        program.Set(Uniform.ShadowTexels, shadows.Texels);
    }

    void PickLamps(in View view)
    {
        lampCount = 0;
        Array.Fill(lampGaps, LampDistance);
        for (int i = 0; i < PointLight.Running.Count; i++)
        {
            var lamp = PointLight.Running[i];
            var fromEye = lamp.Transform.Position - eye;
            float gap = fromEye.Length() - lamp.Range;
            int slot = FarthestSlot();
            if (gap >= lampGaps[slot] || lamp.CurrentStrength <= 0 || !view.Mask.Contains(lamp.Object.Layer))
                continue;
            lampGaps[slot] = gap;
            lampPlaces[slot] = new(fromEye, 1 / (lamp.Range * lamp.Range));
            lampColors[slot] = new(lamp.Color.Linear * lamp.CurrentStrength, 0);
            lampCount = Math.Max(lampCount, slot + 1);
        }
    }

    int FarthestSlot()
    {
        int farthest = 0;
        for (int slot = 1; slot < MostLamps; slot++)
            farthest = lampGaps[slot] > lampGaps[farthest] ? slot : farthest;
        return farthest;
    }
}
