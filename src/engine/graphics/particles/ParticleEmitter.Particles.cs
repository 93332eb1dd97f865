/*
 * Turns an emitter's particles into quads and moves them on through time. The first Count slots of
 * the array hold the living: Emit appends what NewParticle makes, and MoveParticles ages them and
 * closes the gaps left by the dead. Lay only reads them, and shares PlaceOf and SizeOf with
 * Bounds. With WorldSpace off, positions and velocities are kept in the object's frame and turned
 * into the world's when needed.
 */
namespace Engine.Graphics;

public sealed partial class ParticleEmitter
{
    /// <summary>Metres from the camera within which a particle fades, so that none fills the screen.</summary>
    const float NearFade = 1.2f;

    /// <summary>
    /// A particle is drawn this share of its size nearer than it is, as a ball would be, so the ground cuts it less.
    /// </summary>
    const float Bulge = 0.5f;

    public override Bounds Bounds
    {
        get
        {
            var box = Count == 0 ? Bounds.Around(Transform.Position, Vector3.Zero) : Bounds.Empty;
            foreach (ref var particle in Alive)
            {
                float reach = SizeOf(particle) + Stretch * particle.Velocity.Length();
                box = box.Including(Bounds.Around(PlaceOf(particle), new(2 * reach)));
            }
            return box;
        }
    }

    internal override bool IsEmpty => Count == 0;
    internal override Texture? Texture => Sprite?.Texture ?? Material.Texture;

    Span<Particle> Alive => particles.AsSpan(0, Count);

    internal override void Lay(QuadSheet sheet, in View view)
    {
        var uv = Sprite?.Uv ?? new(0, 0, 1, 1);
        foreach (ref var particle in Alive)
        {
            var place = PlaceOf(particle);
            var color = Color * Tint * (ColorOverLife?.Evaluate(particle.Life) ?? Color.White);
            float distance = Vector3.Distance(place, view.Eye);
            // Alpha is zero up to 0.36 metres from the eye and untouched from 1.56 metres on.
            color.A *= Calc.Clamp01(distance / NearFade - 0.3f);
            var (right, up) = Stretch > 0 ? StreakAxes(particle, view.Towards(place)) : SpriteAxes(particle, view);
            // Moving the quad towards the eye and shrinking it by the same factor keeps its
            // apparent size: size 1 at 5 metres gives 0.9, so it lies at 4.5 metres. The floor of
            // 0.5 keeps a large or close one from passing behind the eye.
            float nearer = LiesFlat || view.Orthographic ? 1 : Math.Max(1 - SizeOf(particle) * Bulge / distance, 0.5f);
            sheet.Add(Vector3.Lerp(view.Eye, place, nearer), right * nearer, up * nearer, uv, color);
        }
    }

    (Vector3 Right, Vector3 Up) SpriteAxes(in Particle particle, in View view)
    {
        var (right, up) = LiesFlat
            ? (Vector3.Right, Vector3.Forward)
            : (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
        var (sin, cos) = MathF.SinCos(particle.Roll * Calc.DegToRad);
        float half = SizeOf(particle) / 2;
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    (Vector3 Right, Vector3 Up) StreakAxes(in Particle particle, Vector3 sight)
    {
        var flight = WorldSpace ? particle.Velocity : Transform.Rotation * particle.Velocity;
        float half = SizeOf(particle) / 2;
        var across = Vector3.Cross(flight, sight).Normalized;
        // Half a width is added at each end: at 10 metres a second, Stretch 0.1 and size 0.2, a
        // streak seen side-on is 1.2 metres long.
        return (across * half, flight * (Stretch / 2) + Vector3.Cross(sight, across) * half);
    }

    /// <summary>
    /// Scale is left out, since NewParticle has already worked it into position and speed.
    /// </summary>
    Vector3 PlaceOf(in Particle particle) =>
        WorldSpace ? particle.Position : Transform.Position + Transform.Rotation * particle.Position;

    float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Life) ?? 1);

    Particle NewParticle()
    {
        // Drawing the cosine evenly, not the angle, keeps headings from crowding the middle of the
        // cone; a Cone of 180 runs from 1 to -1, the whole sphere.
        float along = Calc.Lerp(1, Calc.Cos(Cone), dice.Value);
        var inCone = new Vector3(dice.OnUnitCircle * MathF.Sqrt(1 - along * along), along);
        var heading = Quaternion.FromTo(Vector3.Forward, Direction) * inCone;
        var place = dice.InsideUnitSphere * Area * Transform.WorldScale;
        var (origin, turn) = WorldSpace ? (Transform.Position, Transform.Rotation) : (Vector3.Zero, Quaternion.Identity);
        // Life starts at 0, and a lifetime of 2 seconds gives Ageing 0.5; the floor keeps a zero
        // lifetime from dividing by zero.
        return new()
        {
            Position = origin + turn * place,
            Velocity = turn * heading * (Speed.Draw(dice) * Scale),
            Size = Size.Draw(dice) * Scale,
            Roll = Roll.Draw(dice),
            Spin = Spin.Draw(dice),
            Ageing = 1 / Math.Max(Lifetime.Draw(dice), 0.001f),
        };
    }

    void MoveParticles(float seconds)
    {
        var fall = (WorldSpace ? Vector3.Down : Transform.InverseTransformDirection(Vector3.Down)) * (Gravity * Scale * seconds);
        // Exponential decay loses the same share however the time is cut into steps; a Drag of 1
        // keeps about 37% after a second.
        float keep = MathF.Exp(-Drag * seconds);
        int kept = 0;
        var alive = Alive;
        for (int i = 0; i < alive.Length; i++)
        {
            ref var particle = ref alive[i];
            particle.Life += particle.Ageing * seconds;
            particle.Velocity = particle.Velocity * keep + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
            if (particle.Life >= 1)
                continue;

            // Until the first particle dies, every one is already in its place.
            if (kept != i)
                alive[kept] = particle;
            kept++;
        }
        // Slots past this hold stale particles, which Emit overwrites whole.
        Count = kept;
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Size, Roll, Spin;

        /// <summary>The share of its life that has passed, and the share that passes in a second.</summary>
        public float Life, Ageing;
    }
}
