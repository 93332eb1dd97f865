using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The glow and sparks behind something that has been won or is on offer.</summary>
static class Celebration
{
    public static Widget Behind(float size) =>
        Image(Puffs.Glow, size, size).Named("Celebration").Tinted(Theme.Amber.Color.WithAlpha(0.55f)).With(new UIParticleSystem
        {
            Particle = Icons.Sparkle,
            Lifetime = 1.1f,
            Speed = 2.4f,
            Size = 0.16f,
            Gravity = 0,
            EmissionAngle = 360,
            EmissionsPerSecond = 14,
            ColorOverLifetime = new((0, Theme.Text), (0.6f, Theme.Amber), (1, Theme.Amber.Color.WithAlpha(0))),
        }).With(new SwitchIcon());
}
