namespace Game.Vehicles.Damage;

/// <summary>Chooses the sound of a crash, and keeps a run of small things from rattling in every step.</summary>
sealed class ImpactSounds
{
    /// <summary>Impact speeds, in metres a second.</summary>
    public const float Light = 2, Hard = 7, Strong = 30;

    /// <summary>A body lighter than this many kilograms sounds soft; a heavier one makes its own noise.</summary>
    const float SoftMass = 5;

    float hitTimer = 1;

    public static float SpeedOf(in Contact contact) => Math.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));

    public static TypeOfSound Crash(TypeOfSound usual, float speed) => speed < Strong ? usual : TypeOfSound.StrongCarHit;

    public void Cool()
    {
        if (hitTimer > -1)
            hitTimer -= 2 * Time.Step;
    }

    public TypeOfSound? OfProp(Body? prop, float speed)
    {
        if (hitTimer > 0 || prop is { Mass: >= SoftMass })
            return null;

        hitTimer = 1;
        return prop == null ? Crash(TypeOfSound.CarHit, speed) : TypeOfSound.CarHitHuman;
    }
}
