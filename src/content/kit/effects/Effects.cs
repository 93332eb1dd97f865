/*
 * Holds the steady effects, and the gradients, curves and Add method that the bursts share. An
 * effect describes its emitter, and Add puts it on a named child of the parent. Fire also borrows
 * the one-shot Flash and Sparks and turns them into steady layers below its flames.
 */
namespace Content.Kit;

/// <summary>
/// Particle effects to start from. Each adds a child to the parent and returns its emitter for tuning; further layers hang
/// below that one, and play and stop with it. The size is roughly the effect's width in metres.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// White throughout, so that only the opacity changes and the emitter's own Color gives the
    /// hue. Flame and Ember carry their hues themselves, and the emitters that use them set no
    /// Color.
    /// </summary>
    static readonly Gradient FadeInAndOut =
        new((0, Color.White.WithAlpha(0)), (0.12f, Color.White), (1, Color.White.WithAlpha(0)));
    static readonly Gradient FadeOut = new((0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    static readonly Gradient Flame = new(
        (0, Color.Hex(0xFFF2B0, 0)), (0.08f, Color.Hex(0xFFE070)), (0.35f, Color.Hex(0xFF8A1E, 0.95f)),
        (0.65f, Color.Hex(0xC8401A, 0.6f)), (1, Color.Hex(0x40282A, 0)));

    static readonly Gradient Ember = new((0, Color.Hex(0xFFF6D0)), (0.4f, Color.Hex(0xFFB040)), (1, Color.Hex(0xFF4010, 0)));

    /// <summary>
    /// Factors on a particle's size over its life: a smoke puff that starts out at 1.4 metres ends
    /// at 1.4 * 1.5 = 2.1.
    /// </summary>
    static readonly Curve Swelling = new((0, 0.4f), (0.3f, 0.9f), (1, 1.5f));
    static readonly Curve Bursting = new((0, 0.3f), (0.2f, 0.85f), (1, 1.15f));
    static readonly Curve Shrinking = new((0, 1), (1, 0.3f));

    /// <summary>A steady plume that rises.</summary>
    public static ParticleEmitter Smoke(SceneObject parent, float size = 1, Color? color = null) => Add(parent, "Smoke", new()
    {
        Sprite = Puffs.Cloud,
        Color = color ?? Color.Hex(0x8C9099, 0.65f),
        Rate = 11,
        Lifetime = (1.6f, 2.6f),
        Size = (0.9f * size, 1.4f * size),
        Speed = (0.7f * size, 1.2f * size),
        Direction = Vector3.Up,
        Area = new(0.15f * size),
        Gravity = -0.5f,
        Spin = (-30, 30),
        ColorOverLife = FadeInAndOut,
        SizeOverLife = Swelling,
    });

    /// <summary>Steady flames with a glow and embers.</summary>
    public static ParticleEmitter Fire(SceneObject parent, float size = 1)
    {
        var flames = Add(parent, "Fire", new()
        {
            Sprite = Puffs.Cloud,
            Rate = 34,
            Lifetime = (0.5f, 0.8f),
            Size = (0.7f * size, 1.1f * size),
            Speed = (0.8f * size, 1.5f * size),
            Direction = Vector3.Up,
            Area = new Vector3(0.3f, 0.05f, 0.3f) * size,
            Gravity = -2.5f * size,
            Spin = (-90, 90),
            ColorOverLife = Flame,
            SizeOverLife = Shrinking,
            Order = 1,
        });

        // Flash comes back as a single burst, so looping, burst and rate must all change to make
        // it steady. At 12 a second, each living 0.35, about four glows overlap at a time, which
        // evens out the light.
        var glow = Flash(flames.Object, 0.7f * size, Color.Hex(0xFF9030, 0.3f));
        (glow.Looping, glow.Burst, glow.Rate, glow.Lifetime, glow.Sprite) = (true, 0, 12, 0.35f, Puffs.Glow);
        (glow.Direction, glow.Speed, glow.Size) = (Vector3.Up, size, 2 * size);

        // Turned into a steady stream in the same way; the negative gravity makes the embers drift
        // up instead of falling like sparks.
        var embers = Sparks(flames.Object, 0.4f * size);
        (embers.Looping, embers.Burst, embers.Rate, embers.Direction, embers.Gravity) = (true, 0, 8, Vector3.Up, -1);
        return flames;
    }

    static ParticleEmitter Add(SceneObject parent, string name, ParticleEmitter emitter) => parent.AddChild(name).Add(emitter);
}
