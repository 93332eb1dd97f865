using Content.City.Sites;
using Game.City.Sectors;

namespace Content.City.Furniture;

// The water of fountains: streams of drops that fly their arcs, splashes where they land, and rings on the pool.
public static partial class Fountains
{
    const float Gravity = 9.81f;

    /// <summary>Drops a second in each stream; enough for the arc to read as one.</summary>
    const float DropsPerSecond = 36;

    static readonly Color Spray = Color.Hex(0xE4F6FC, 0.7f);

    static readonly Gradient StreamLife =
        new((0, Color.White.WithAlpha(0.3f)), (0.06f, Color.White), (0.8f, Color.White), (1, Color.White.WithAlpha(0.35f)));

    static readonly Gradient SplashLife = new((0, Color.White), (1, Color.White.WithAlpha(0)));
    static readonly Curve Widening = new((0, 0.35f), (1, 1));

    /// <summary>
    /// One object for a fountain's jets, which sleeps with its sector. All its drops are drawn in one call, and all its
    /// rings in another.
    /// </summary>
    public static void AddWater(SceneObject parent, WaterJet[] jets)
    {
        var centre = jets.Aggregate(Vector3.Zero, (sum, jet) => sum + jet.Nozzle) / jets.Length;
        var water = parent.AddChild("Fountain water", centre);
        water.Add(new CityObject());
        var (drops, rings) = (new List<ParticleEmitter>(), new List<ParticleEmitter>());
        foreach (var jet in jets)
        {
            drops.Add(Stream(water, jet));
            var (splash, ring) = Splash(water, jet.Landing);
            drops.Add(splash);
            rings.Add(ring);
        }
        water.AddChild("Drops").Add(new ParticleGroup { Members = [.. drops] });
        water.AddChild("Rings").Add(new ParticleGroup { Members = [.. rings] });
    }

    /// <summary>Thrown so as to rise <see cref="WaterJet.Rise"/> metres and come down on the landing point.</summary>
    static ParticleEmitter Stream(SceneObject water, WaterJet jet)
    {
        float up = MathF.Sqrt(2 * Gravity * jet.Rise);
        float fall = MathF.Sqrt(2 * Math.Max(jet.Nozzle.Y + jet.Rise - jet.Landing.Y, 0.01f) / Gravity);
        float seconds = up / Gravity + fall;
        var throwing = (jet.Landing - jet.Nozzle).Flat / seconds + Vector3.Up * up;

        var nozzle = water.AddChild("Jet");
        nozzle.Transform.Position = jet.Nozzle;
        return nozzle.Add(new ParticleEmitter
        {
            Material = Materials.Soft,
            Sprite = Puffs.Dot,
            Color = Spray,
            Rate = DropsPerSecond,
            MaxParticles = (int)(DropsPerSecond * seconds * 1.3f) + 4,
            Lifetime = seconds,
            Speed = (throwing.Length() * 0.975f, throwing.Length() * 1.01f),
            Direction = throwing,
            Cone = jet.Spread,
            Size = (0.09f, 0.14f),
            Gravity = Gravity,
            Stretch = 0.07f,
            ColorOverLife = StreamLife,
        });
    }

    static (ParticleEmitter Drops, ParticleEmitter Ring) Splash(SceneObject water, Vector3 landing)
    {
        var spot = water.AddChild("Splash");
        spot.Transform.Position = landing + Vector3.Up * 0.04f;
        var drops = spot.Add(new ParticleEmitter
        {
            Material = Materials.Soft,
            Sprite = Puffs.Dot,
            Color = Spray,
            Rate = 16,
            Lifetime = (0.25f, 0.5f),
            Speed = (0.8f, 1.7f),
            Direction = Vector3.Up,
            Cone = 35,
            Area = new(0.12f, 0, 0.12f),
            Size = (0.04f, 0.08f),
            Gravity = Gravity,
            Stretch = 0.03f,
            ColorOverLife = SplashLife,
        });
        var ring = spot.Add(new ParticleEmitter
        {
            Material = Materials.Soft,
            Sprite = Puffs.Ring,
            Color = Color.White.WithAlpha(0.5f),
            Rate = 3,
            Lifetime = (0.6f, 0.9f),
            Speed = 0,
            Size = (0.7f, 1f),
            LiesFlat = true,
            ColorOverLife = SplashLife,
            SizeOverLife = Widening,
        });
        return (drops, ring);
    }
}
