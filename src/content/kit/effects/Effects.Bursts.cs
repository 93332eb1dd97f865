/*
 * Makes the effects that fire once. Each describes an emitter and passes it to Once, which sets
 * the looping, burst and duration before Add puts it on a new child object. Sparks, Flash, Dust
 * and Ripple are single layers; Splash and Explosion hang such layers below their own first
 * emitter and then retune what the calls return. A different burst count has to be set after the
 * call, since Once overwrites it.
 */
namespace Content.Kit;

public static partial class Effects
{
    /// <summary>One spray of hot streaks along the parent's forward.</summary>
    public static ParticleEmitter Sparks(SceneObject parent, float size = 1) => Once(parent, "Sparks", 14, new()
    {
        Material = Materials.Glowing,
        Sprite = Puffs.Dot,
        Lifetime = (0.25f, 0.65f),
        Size = (0.03f * MathF.Sqrt(size), 0.06f * MathF.Sqrt(size)),
        Speed = (3 * size, 8 * size),
        Cone = 60,
        Gravity = 9,
        Drag = 1.2f,
        Stretch = 0.035f,
        ColorOverLife = Ember,
        Order = 2,
    });

    /// <summary>One blink of light.</summary>
    public static ParticleEmitter Flash(SceneObject parent, float size = 1, Color? color = null) => Once(parent, "Flash", 1, new()
    {
        Material = Materials.Glowing,
        Sprite = Puffs.Star,
        Color = color ?? Color.Hex(0xFFDC96),
        Lifetime = 0.09f,
        Size = (1.3f * size, 1.7f * size),
        Speed = 0,
        ColorOverLife = FadeOut,
        Order = 2,
    });

    /// <summary>One low puff, as under a landing.</summary>
    public static ParticleEmitter Dust(SceneObject parent, float size = 1, Color? color = null) => Once(parent, "Dust", 10, new()
    {
        Sprite = Puffs.Cloud,
        Color = color ?? Color.Hex(0xD8CCB4, 0.55f),
        Lifetime = (0.6f, 1.2f),
        Size = (0.5f * size, 0.9f * size),
        Speed = (1.2f * size, 2.6f * size),
        Direction = Vector3.Up,
        Cone = 90,
        Drag = 3.5f,
        Spin = (-40, 40),
        ColorOverLife = FadeInAndOut,
        SizeOverLife = Swelling,
    });

    /// <summary>One level ring that spreads.</summary>
    public static ParticleEmitter Ripple(SceneObject parent, float size = 1, Color? color = null) =>
        Once(parent, "Ripple", 1, new()
        {
            Sprite = Puffs.Ring,
            Color = color ?? Color.White.WithAlpha(0.7f),
            Lifetime = 0.8f,
            Size = size,
            Speed = 0.15f,
            Direction = Vector3.Up,
            LiesFlat = true,
            ColorOverLife = FadeOut,
            SizeOverLife = Bursting,
        });

    /// <summary>Drops, mist and a ring on the water.</summary>
    public static ParticleEmitter Splash(SceneObject parent, float size = 1)
    {
        // Height grows with the square of speed, so under fixed gravity the root makes the height
        // grow in step with size: at size 4 the speeds only double, to 4–10, and the drops fly
        // four times as high.
        float thrown = MathF.Sqrt(size);
        var drops = Once(parent, "Splash", 36, new()
        {
            Sprite = Puffs.Dot,
            Color = Color.Hex(0xE6F6FF, 0.85f),
            Lifetime = (0.5f, 0.95f),
            Size = (0.05f * size, 0.12f * size),
            Speed = (2 * thrown, 5 * thrown),
            Direction = Vector3.Up,
            Cone = 28,
            Area = new Vector3(0.3f, 0, 0.3f) * size,
            Gravity = 9.8f,
            Stretch = 0.03f,
            ColorOverLife = FadeOut,
        });
        // Narrows the mist from Dust's usual cone of 90 so that it rises with the drops.
        Dust(drops.Object, size, Color.White.WithAlpha(0.6f)).Cone = 45;
        Ripple(drops.Object, 3 * size);
        return drops;
    }

    /// <summary>A flash, a fireball, sparks and then smoke, all over within three seconds.</summary>
    public static ParticleEmitter Explosion(SceneObject parent, float size = 5)
    {
        var fireball = Once(parent, "Explosion", 20, new()
        {
            Sprite = Puffs.Cloud,
            Lifetime = (0.5f, 0.95f),
            Size = (0.42f * size, 0.7f * size),
            Speed = (0.5f * size, 2.3f * size),
            Direction = Vector3.Up,
            Cone = 105,
            Drag = 5,
            Gravity = -0.9f * size,
            Spin = (-70, 70),
            ColorOverLife = Flame,
            SizeOverLife = Bursting,
            Order = 1,
        });
        // The other layers and the light go below the fireball's object, so they belong to the
        // emitter that is returned.
        var blast = fireball.Object;
        var light = new PointLight { Color = Color.Hex(0xFFA850), Strength = 4, Range = 3 * size, FadeSeconds = 0.5f };
        blast.AddChild("Light", Vector3.Up).Add(light);
        // Outlasts the usual 0.09 seconds, as the blink has to cover a far larger area here.
        Flash(blast, 1.5f * size).Lifetime = 0.14f;
        Ripple(blast, 2.4f * size, Color.Hex(0xFFE8C0, 0.55f)).Lifetime = 0.4f;

        // A second Flash serves as the lingering heat: the glow sprite replaces the star, and it
        // stays for 0.55 seconds after the first blink has gone.
        var heat = Flash(blast, size, Color.Hex(0xFF8C28, 0.75f));
        (heat.Sprite, heat.Lifetime) = (Puffs.Glow, 0.55f);

        // Sparks normally leave along the parent's forward; here they are turned upwards with a
        // cone of 95, so they scatter to all sides.
        var sparks = Sparks(blast, 0.55f * size);
        (sparks.Burst, sparks.Direction, sparks.Cone, sparks.Lifetime) = (40, Vector3.Up, 95, (0.5f, 1.2f));

        // Waits 0.15 seconds so that the fire shows first. With a life of up to 2.7 the last puff
        // goes at about 2.85, so a longer delay or life would break the three-second limit.
        var smoke = Dust(blast, 0.75f * size, Color.Hex(0x46454C, 0.8f));
        (smoke.Burst, smoke.Delay, smoke.Lifetime, smoke.Gravity) = (12, 0.15f, (1.7f, 2.7f), -1.1f * size);
        return fireball;
    }

    /// <summary>
    /// Overwrites these three values whatever the emitter came with, so callers pass the count here
    /// and make exceptions on the returned emitter.
    /// </summary>
    static ParticleEmitter Once(SceneObject parent, string name, int count, ParticleEmitter emitter)
    {
        (emitter.Looping, emitter.Burst, emitter.Duration) = (false, count, 0.1f);
        return Add(parent, name, emitter);
    }
}
