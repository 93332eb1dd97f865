/*
 * Builds the level-up effect as an inactive child of the hero and hands it to an enabler on the
 * hero itself. Switching the child on starts the fanfare, and the delayed disabler ends the show
 * after a fixed time, ready for the next level. The enabler cannot sit on the child, which is off
 * while it waits.
 */
namespace Content.Economy;

/// <summary>The rings and sparks that rise round the hero at a new level.</summary>
static class LevelUpEffect
{
    const float Seconds = 2.6f;

    static readonly SoundClip Fanfare = Synth.Clip("LevelUp", 2, s =>
        (s.Notes("D5 F#5 A5 D6", 0.1f, (note, hz) => note.Bell(hz, 1.3f))
            + s.Notes("D3 A3 D4", 0.02f, (note, hz) => note.Saw(hz).LowPass(500, 2400).Envelope(0.3f, 0.3f, 1)) * 0.25f)
            .Reverb(0.3f), peak: 0.6f);

    public static void AddTo(SceneObject hero)
    {
        var effect = hero.AddChild("LevelUpEffect", new(0, 0.1f, 0));
        effect.Active = false;
        effect.AddChild("Sparks").Add(Rising(Puffs.Star, rate: 55, size: (0.18f, 0.4f), speed: (1.2f, 2.8f))).Area =
            new(1.2f, 0.2f, 1.2f);
        effect.AddChild("Rings").Add(Rising(Puffs.Ring, rate: 4, size: 1.9f, speed: 2)).LiesFlat = true;
        effect.Add(new SoundSource { Clip = Fanfare, PlayOnEnable = true });
        effect.Add(new BaseSoundController { IsInGameSound = true });
        effect.Add(new DelayedDisableObject { Delay = Seconds });
        hero.Add(new OnLevelUpEffectEnabler { Effect = effect });
    }

    /// <summary>
    /// Emission stops after 2.6 - 1.2 = 1.4 seconds and a particle lives 1.1, so the last one fades
    /// at 2.5, just before the object is switched off. Keep that margin when changing either time.
    /// </summary>
    static ParticleEmitter Rising(Sprite sprite, float rate, Between size, Between speed) => new()
    {
        Material = Materials.Glowing,
        Sprite = sprite,
        Color = Theme.Amber,
        Looping = false,
        Duration = Seconds - 1.2f,
        Lifetime = 1.1f,
        Rate = rate,
        Size = size,
        Speed = speed,
        Direction = Vector3.Up,
        Cone = 0,
        WorldSpace = false,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.15f, Color.White), (1, Color.White.WithAlpha(0))),
    };
}
