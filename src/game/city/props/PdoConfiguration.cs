namespace Game.City.Props;

/// <summary>The tuning that a family of street props shares, and the list of those that are awake.</summary>
public sealed class PdoConfiguration
{
    /// <summary>Mass of a prop that has come loose, in kg.</summary>
    public int BodyMass = 190;

    /// <summary>A weaker hit than this, in N s, leaves a prop standing.</summary>
    public float StayImpulse = 9000;

    /// <summary>In m/s.</summary>
    public float MaxVelocity = 75;

    readonly List<PseudoDynamicObject> m_UpdateList = [];

    public void Add(PseudoDynamicObject prop)
    {
        if (!m_UpdateList.Contains(prop))
            m_UpdateList.Add(prop);
    }

    public void Remove(PseudoDynamicObject prop) => m_UpdateList.Remove(prop);

    public void CallOnFixedUpdate()
    {
        foreach (var prop in m_UpdateList)
        {
            if (prop.OwnBody is { } body && body.Velocity.LengthSquared() > MaxVelocity * MaxVelocity)
                body.Velocity = body.Velocity.Normalized * MaxVelocity;
        }
    }
}
