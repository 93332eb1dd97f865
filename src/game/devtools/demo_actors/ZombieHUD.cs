namespace Game.Devtools.DemoActors;

/// <summary>The count of killed worms and zombies.</summary>
public sealed class ZombieHUD : Component
{
    public Sprite HudTexture = null!;

    /// <summary>The picture's top left corner, and the text's, as shares of the screen.</summary>
    public Vector2 Position, TextPosition;

    /// <summary>Shares of the screen's height.</summary>
    public float Height = 0.15f, FontSize = 0.03f;

    public int Worms, Zombies;

    public static ZombieHUD? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnGui()
    {
        var size = HudTexture.Size * (Height * Screen.Height / HudTexture.Size.Y);
        var (corner, text) = (Position * Screen.Size, TextPosition * Screen.Size);
        Gui.Texture(Rect.Between(corner, corner + size), HudTexture);
        Gui.Label(Rect.Between(text, corner + size), $"{Worms}\n\n{Zombies}", size: FontSize * Screen.Height);
    }
}
