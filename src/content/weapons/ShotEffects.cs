/*
 * Builds the effects of shooting: beam templates, the manager's flashes and traces, and the hit
 * effects. For flashes, traces and hits the emitters are laid out first and then silenced by Hold,
 * so that they wait for the component on their object to set them off. Hold walks the emitters
 * that exist at that moment, so it must run after the last one is added.
 */
using Content.Weapons.Models;

namespace Content.Weapons;

/// <summary>Muzzle flashes, traces, beams and what a hit throws up.</summary>
public static class ShotEffects
{
    static readonly Color Gunfire = Color.Hex(0xFFB552);
    /// <summary>
    /// White up to half of a particle's life, then fading to clear at its end.
    /// </summary>
    static readonly Gradient FadeOut = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public static Template<LineVisual> LaserBeam { get; } = BeamOf("LaserBeam", WeaponColors.Laser, width: 0.09f);

    public static Template<LineVisual> PlasmaBeam { get; } = BeamOf("PlasmaBeam", WeaponColors.Plasma, width: 0.16f);

    /// <summary>
    /// A look other than Laser gets the plasma beam, which scatters more, 0.12 against 0.04.
    /// </summary>
    public static LaserTracer Beam(ShotSFXType look) => look == ShotSFXType.Laser
        ? new() { LaserPrefab = LaserBeam, SegmentLength = 2, LaserScatter = 0.04f }
        : new() { LaserPrefab = PlasmaBeam, SegmentLength = 1.2f, LaserScatter = 0.12f };

    /// <summary>
    /// The flashes share one child name and so do the traces, so reach them through these
    /// properties and not by name.
    /// </summary>
    public static WeaponManager AddManager(SceneObject root) => root.Add(new WeaponManager
    {
        GunShotSfx = Flash(root, Gunfire),
        LaserShotSfx = Flash(root, WeaponColors.Laser),
        AlternativeLaserShotSfx = Flash(root, WeaponColors.Plasma),
        GunTraceSfx = Trace(root, Gunfire, width: 0.045f, speed: 110),
        LaserTraceSfx = Trace(root, WeaponColors.Laser, width: 0.13f, speed: 80),
        AlternativeLaserTraceSfx = Trace(root, WeaponColors.Plasma, width: 0.13f, speed: 80),
    });

    public static void AddHitEffects(SceneObject root)
    {
        var blood = root.AddChild("Blood");
        var drops = blood.AddChild("Drops").Add(new ParticleEmitter
        {
            Sprite = Puffs.Dot,
            Color = Color.Hex(0xB3141E),
            Lifetime = (0.3f, 0.55f),
            Size = (0.04f, 0.09f),
            Speed = (1.2f, 3.2f),
            Direction = Vector3.Up,
            Cone = 110,
            Gravity = 9,
            Stretch = 0.02f,
            ColorOverLife = FadeOut,
        });
        blood.Add(new BloodHitEffect { countEmit = 9, m_Particles = [drops, Puff(blood, Color.Hex(0xC01C24, 0.4f))] });

        var stone = root.AddChild("Sparks");
        var sparks = Effects.Sparks(stone, 0.7f);
        (sparks.Direction, sparks.Cone) = (Vector3.Up, 120);
        stone.Add(new SparksHitEffect { countEmit = 6, m_Particles = [sparks, Puff(stone, Color.Hex(0xD8CCB4, 0.25f))] });

        // Done last, because Puff adds emitters to these objects too.
        Hold(blood);
        Hold(stone);
    }

    /// <summary>Keeps every emitter below an object quiet until it is asked to play.</summary>
    internal static void Hold(SceneObject effect)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
            emitter.PlayOnEnable = false;
    }

    static ParticleEmitter Puff(SceneObject parent, Color color)
    {
        var puff = Effects.Dust(parent, 0.35f, color);
        (puff.Lifetime, puff.Cone) = ((0.2f, 0.4f), 180);
        return puff;
    }

    static GunSFX Flash(SceneObject parent, Color color)
    {
        var effect = parent.AddChild("MuzzleFlash");
        Effects.Flash(effect, 0.28f, color.WithAlpha(0.8f)).Lifetime = 0.06f;

        // Speeds of 2 to 11 over 0.06 seconds draw these five glows out into a tongue of up to
        // 0.66.
        var tongue = Effects.Flash(effect, 0.08f, color.WithAlpha(0.5f));
        (tongue.Sprite, tongue.Burst, tongue.Speed, tongue.Cone, tongue.Lifetime) = (Puffs.Glow, 5, (2, 11), 5, 0.06f);

        // The smoke lives for 0.3 to 0.6 seconds and so outlasts the flash of 0.06.
        var smoke = Effects.Dust(effect, 0.25f, Color.White.WithAlpha(0.22f));
        (smoke.Burst, smoke.Direction, smoke.Cone, smoke.Speed, smoke.Lifetime) = (2, Vector3.Forward, 20, (1, 2), (0.3f, 0.6f));
        Hold(effect);
        return effect.Add<GunSFX>();
    }

    static TraceSFX Trace(SceneObject parent, Color color, float width, float speed)
    {
        var effect = parent.AddChild("Trace");
        // The lifetime is 30 / speed, so a streak flies 30 metres whatever its speed: 0.375
        // seconds at 80, about 0.27 at 110. Keep the division when changing speeds.
        var streak = Effects.Flash(effect, 1, color);
        (streak.Sprite, streak.Size, streak.Speed, streak.Cone) = (Puffs.Dot, width, speed, 0);
        (streak.Lifetime, streak.Stretch) = (30 / speed, 0.018f);
        Hold(effect);
        return effect.Add<TraceSFX>();
    }

    static Template<LineVisual> BeamOf(string name, Color color, float width) =>
        new(name, root => root.Add(new LineVisual { Material = Materials.Beam, Color = color, Width = width }));
}
