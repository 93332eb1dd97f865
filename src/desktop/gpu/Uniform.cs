namespace Desktop.Gpu;

/// <summary>Every value that a shader can take. In shader source each is spelled with a leading "u".</summary>
enum Uniform
{
    ViewProjection, Eye, Time,
    SunDirection, SunColor, SkyAmbient, GroundAmbient,
    Zenith, Horizon, Clouds, Haze, Fog, FogColor,
    NearShadow, FarShadow, ShadowTexels,
    LampCount, LampPlaces, LampColors,
    Color, Finish, Emission, Tiling, Effect, EffectColor,
    Bones, SkyRays, Step, Opacity,
}
