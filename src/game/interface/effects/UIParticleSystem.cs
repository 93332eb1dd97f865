/*
 * Runs a particle fountain from a fixed pool of pictures made once in OnCreate, so nothing is
 * created while it plays. Each frame OnFrame first lets Emit launch what is due, then moves every
 * picture that is active; a picture's Active flag is what marks its slot as taken. Play restarts
 * the clocks but leaves particles in the air, while Stop, also called on disable, hides them at
 * once.
 */
namespace Game.Interface.Effects;

/// <summary>A small fountain of interface pictures that runs in real time.</summary>
public sealed class UIParticleSystem : Component
{
    public Sprite Particle = null!;

    /// <summary>How long it emits when it does not loop, in seconds.</summary>
    public float Duration = 5;

    public bool Looping = true;

    /// <summary>In seconds.</summary>
    public float Lifetime = 5;

    /// <summary>Canvas units a frame.</summary>
    public float Speed = 5;

    public float Size = 1;

    /// <summary>Degrees a second.</summary>
    public float Rotation;

    public bool PlayOnAwake = true;

    /// <summary>Canvas units a frame, for each second of a particle's life.</summary>
    public float Gravity = -9.81f;

    public float EmissionsPerSecond = 10;
    public Vector2 EmissionDirection = Vector2.UnitY;

    /// <summary>The whole width of the spray, in degrees.</summary>
    public float EmissionAngle = 90;

    public Gradient ColorOverLifetime = new((0, Color.White));
    public Curve SizeOverLifetime = Curve.Constant(1);
    public Curve SpeedOverLifetime = Curve.Constant(1);

    Flight[] ParticlePool = [];
    int ParticlePoolPointer;
    float playtime;
    float sinceEmission;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, playtime, sinceEmission) = (true, 0, 0);

    public void Stop()
    {
        IsPlaying = false;
        foreach (var flight in ParticlePool)
            flight.Picture.Object.Active = false;
    }

    /// <summary>
    /// Sized for the particles alive at once plus a tenth and one spare: 5 s at 10 a second gives
    /// 56. Later changes to Lifetime or EmissionsPerSecond do not resize it.
    /// </summary>
    protected override void OnCreate() =>
        ParticlePool =
            [.. Enumerable.Range(0, (int)(Lifetime * EmissionsPerSecond * 1.1f + 1)).Select(_ => new Flight(MakePicture()))];

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        // Once the duration is over this stays false until Play, but particles already launched
        // finish their flight below.
        IsPlaying &= Looping || playtime < Duration;
        if (IsPlaying)
            Emit();
        foreach (var flight in ParticlePool)
        {
            if (flight.Picture.Object.Active)
                Fly(flight);
        }
    }

    Picture MakePicture()
    {
        var particle = Object.AddChild("Particle");
        particle.Active = false;
        particle.Rect.SizeDelta = new(100);
        particle.Rect.IgnoresLayout = true;
        return particle.Add(new Picture { Sprite = Particle, BlocksPointer = false });
    }

    void Emit()
    {
        playtime += Time.RealDelta;
        // The remainder carries over, so the rate holds at any frame rate: at 10 a second, a frame
        // of 0.25 s emits two and keeps 0.05 s.
        for (sinceEmission += Time.RealDelta; sinceEmission > 1 / EmissionsPerSecond; sinceEmission -= 1 / EmissionsPerSecond)
        {
            ParticlePoolPointer = (ParticlePoolPointer + 1) % ParticlePool.Length;
            // Counts from the end of the pool. If the slot is still in flight, this emission is
            // dropped, not delayed.
            if (ParticlePool[^(ParticlePoolPointer + 1)] is { Picture.Object.Active: false } flight)
                Launch(flight);
        }
    }

    void Launch(Flight flight)
    {
        // An angle of 90 turns the direction by -45 to 45 degrees.
        var turn = Quaternion.Euler(new Vector3(0, 0, Rng.Range(-EmissionAngle / 2, EmissionAngle / 2)));
        (flight.Direction, flight.Age) = ((turn * new Vector3(EmissionDirection, 0)).Normalized, 0);
        flight.Picture.Object.Active = true;
        flight.Picture.Rect.AnchoredPosition = Vector2.Zero;
    }

    void Fly(Flight flight)
    {
        var particle = flight.Picture.Transform;
        particle.Object.Active = flight.Age < Lifetime;
        flight.Age += Time.RealDelta;
        float life = flight.Age / Lifetime;
        // Steps are per frame, while age is in seconds. With the defaults, a particle going
        // straight up peaks after about half a second, when gravity's 9.81 * 0.51 cancels the
        // speed of 5.
        particle.LocalPosition += Vector3.Up * Gravity * flight.Age + flight.Direction * SpeedOverLifetime.Evaluate(life) * Speed;
        particle.LocalScale = new(SizeOverLifetime.Evaluate(life) * Size);
        particle.LocalEuler = new(0, 0, Rotation * flight.Age);
        flight.Picture.Color = ColorOverLifetime.Evaluate(life);
    }

    sealed class Flight(Picture picture)
    {
        public readonly Picture Picture = picture;
        public Vector3 Direction;
        public float Age;
    }
}
