namespace Desktop.Gpu;

/// <summary>Where each kind of texture is bound. In shader source each is spelled with a leading "t".</summary>
enum TextureUnit { Main, Noise, NearShadow, FarShadow, Glow, Tones }
