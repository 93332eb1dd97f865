namespace Engine.Graphics;

/// <summary>A source of soft sprites that fly, grow and fade. The object's scale scales the whole effect.</summary>
public sealed partial class ParticleEmitter : QuadVisual
{
    public bool PlayOnEnable = true;
    public bool Looping = true;

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration = 1;

    /// <summary>Seconds from <see cref="Play"/> to the first round.</summary>
    public float Delay;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    public int MaxParticles = 200;

    /// <summary>Seconds.</summary>
    public Between Lifetime = 1;

    /// <summary>Metres a second.</summary>
    public Between Speed = 1;

    /// <summary>Metres across.</summary>
    public Between Size = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Roll = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin;

    /// <summary>Where particles fly, in the object's frame.</summary>
    public Vector3 Direction = Vector3.Forward;

    /// <summary>Degrees by which they may stray from it; 180 is every way.</summary>
    public float Cone = 15;

    /// <summary>Half the size of the ellipsoid in which they are born, in metres.</summary>
    public Vector3 Area;

    /// <summary>Metres a second squared, downwards. Smoke has less than none.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag;

    /// <summary>Whether particles stay where they are when the object moves on.</summary>
    public bool WorldSpace = true;

    public Sprite? Sprite;
    public Color Color = Color.White;
    public Gradient? ColorOverLife;
    public Curve? SizeOverLife;

    /// <summary>When above 0, a particle is a streak as long as this many seconds of its flight.</summary>
    public float Stretch;

    /// <summary>Lies level, as a ripple or a blast ring does, instead of facing the camera.</summary>
    public bool LiesFlat;

    // Particles have their own dice, so that the quality level never changes what happens in the game.
    static readonly Dice dice = new(seed: 7);

    Particle[] particles = [];
    float clock;
    float owed;
    bool burstDue;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it still emits or has particles in the air.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    float Scale => Math.Abs(Transform.WorldScale.X);

    /// <summary>Starts a round, here and in the emitters below. A looping emitter that is running carries on.</summary>
    public void Play()
    {
        if (!IsEmitting || !Looping)
            Restart();
        PassDown(Transform, static emitter => emitter.Play());
    }

    /// <summary>Stops emitting, here and in the emitters below. Particles in the air live on.</summary>
    public void Stop()
    {
        IsEmitting = false;
        PassDown(Transform, static emitter => emitter.Stop());
    }

    public void Clear()
    {
        Count = 0;
        PassDown(Transform, static emitter => emitter.Clear());
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            if (Count == particles.Length)
                Array.Resize(ref particles, Math.Min(MaxParticles, Count * 2 + 8));
            particles[Count++] = NewParticle();
        }
    }

    /// <summary>Moves the effect on by hand, as in a pause.</summary>
    public void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Restart();
    }

    // After the frame's callbacks, so that a pooled effect is already in its place when its first particles leave.
    protected override void OnAfterFrame()
    {
        if (IsPlaying && Time.Delta > 0)
            Advance(Time.Delta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, Count) = (false, 0);
    }

    static void PassDown(Transform parent, Action<ParticleEmitter> call)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Child(i).Get<ParticleEmitter>() is { } emitter)
                call(emitter);
            else
                PassDown(parent.Child(i), call);
        }
    }

    void Restart() => (IsEmitting, burstDue, clock, owed) = (true, true, -Delay, 0);

    void EmitFor(float seconds)
    {
        clock += seconds;
        if (clock < 0)
            return;

        owed += Rate * GraphicsQuality.ParticleShare * seconds;
        Emit((int)owed + (burstDue ? Burst : 0));
        owed %= 1;
        burstDue = clock >= Duration;
        if (burstDue)
            (clock, IsEmitting) = (0, Looping);
    }
}
