namespace Engine.Physics.Bodies;

/// <summary>How a push changes a body's velocity. Every kind takes effect in the next physics step.</summary>
public enum ForceKind
{
    /// <summary>Newtons, acting for one step.</summary>
    Force,

    /// <summary>m/s², acting for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>m/s, at once, whatever the mass.</summary>
    VelocityChange,
}
