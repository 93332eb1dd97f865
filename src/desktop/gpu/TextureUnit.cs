namespace Desktop.Gpu;

/// <summary>
/// Where each kind of texture is bound. In shader source each is spelled with a leading "t". The interface draws with
/// <see cref="Main"/> and the seven after <see cref="Glow"/> at once.
/// </summary>
enum TextureUnit { Main, Noise, NearShadow, FarShadow, Glow, Ui1, Ui2, Ui3, Ui4, Ui5, Ui6, Ui7 }
