namespace Game.Vehicles;

/// <summary>Small steps shared by everything that is fitted to a vehicle.</summary>
static class Fittings
{
    /// <summary>Km/h in one metre a second.</summary>
    public const float Kmh = 3.6f;

    /// <summary>Takes a copy from the pool and hangs it under a parent, at the parent's pose.</summary>
    public static T Mount<T>(this Transform parent, Template<T> template) where T : Component
    {
        var part = PoolManager.Instance.GetFromPool(template, parent.Position, parent.Rotation);
        part.Transform.SetParent(parent);
        part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return part;
    }

    /// <summary>Gives a part back to the pool, if there is one, and forgets it.</summary>
    public static void Release<T>(ref T? part) where T : Component
    {
        var held = part;
        part = null;
        if (held.Exists())
            PoolManager.Instance.ReturnToPool(held);
    }

    public static void SetTorques(this IReadOnlyList<Wheel> wheels, float motor, float brake)
    {
        for (int i = 0; i < wheels.Count; i++)
            (wheels[i].MotorTorque, wheels[i].BrakeTorque) = (motor, brake);
    }

    public static int CountGrounded(this IReadOnlyList<Wheel> wheels)
    {
        int grounded = 0;
        for (int i = 0; i < wheels.Count; i++)
            grounded += wheels[i].IsGrounded ? 1 : 0;
        return grounded;
    }

    public static void SetRoll(this Body body, float degrees) =>
        body.Rotation = Quaternion.Euler(body.Rotation.EulerAngles with { Z = degrees });

    /// <summary>Whether there is ground within 0.8 m under the body's origin.</summary>
    public static bool StandsOn(this Body body, LayerMask ground) =>
        Casts.Ray(body.Position + Vector3.Up * 0.2f, -body.Transform.Up, 1, ground, triggers: false);

    /// <summary>Starts or stops a looping sound, without restarting one that is playing.</summary>
    public static void Hum(this SoundSource source, bool on)
    {
        if (on && !source.IsPlaying)
            source.Play();
        else if (!on && source.IsPlaying)
            source.Stop();
    }

    /// <summary>
    /// How far to the right of a body the camera looks: -1 to 1, the sine of the angle to a point 100 m along its view.
    /// </summary>
    public static float SideOfView(this Transform body, Transform camera) =>
        body.InverseTransformDirection(camera.Position + camera.Forward * 100 - body.Position).Normalized.X;
}
