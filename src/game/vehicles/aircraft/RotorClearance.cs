namespace Game.Vehicles.Aircraft;

/// <summary>
/// Keeps a spinning rotor's disc out of walls. The blades are drawn but have no solid of their own, so without this a
/// helicopter whose body stopped short of a wall swept its blades through the glass.
/// </summary>
static class RotorClearance
{
    /// <summary>Rays from the hub, as many as there are gaps a corner could slip into unseen.</summary>
    const int Spokes = 24;

    /// <summary>Metres kept between the tips and a wall.</summary>
    const float Margin = 0.3f;

    /// <summary>The most m/s at which a disc found in a wall already is backed out of it.</summary>
    const float BackingSpeed = 2;

    static readonly LayerMask Walls = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    /// <summary>
    /// Takes out of the body's velocity what would carry the disc about the axis into a wall within the step, along the
    /// wall's normal, so that a tilted disc meeting a wall neither climbs nor dives from it.
    /// </summary>
    public static void Keep(Body body, Vector3 hub, Vector3 axis, float radius)
    {
        var across = Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
        var velocity = body.Velocity;
        float reach = radius + Margin + velocity.Length() * Time.Step;
        bool changed = false;
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            var along = Quaternion.AngleAxis(spoke * 360f / Spokes, axis) * across;
            if (!Casts.Ray(hub, along, out var hit, reach, Walls, triggers: false))
                continue;

            // How far the tip on this spoke stands off the wall's plane, and how fast it closes on it.
            float gap = (hit.Distance - radius) * -Vector3.Dot(along, hit.Normal), closing = -Vector3.Dot(velocity, hit.Normal);
            float allowed = Math.Max((gap - Margin) / Time.Step, -BackingSpeed);
            if (closing <= allowed)
                continue;
            velocity += hit.Normal * (closing - allowed);
            changed = true;
        }

        if (changed)
            body.Velocity = velocity;
    }
}
