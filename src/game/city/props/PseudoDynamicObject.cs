namespace Game.City.Props;

/// <summary>A street prop that is a cheap fixed collider until it is rammed, kicked, blasted or roped.</summary>
public sealed class PseudoDynamicObject : Component, IDraggable
{
    /// <summary>Upward speed that the rope gives, in m/s.</summary>
    const float RopeLift = 5;

    public PdoConfiguration m_Config = null!;

    Animator? m_Animation;
    Vector3 initialPosition;
    Quaternion initialRotation;

    /// <summary>None while the prop stands in its place.</summary>
    public Body? OwnBody { get; private set; }

    /// <summary>Knocks the prop loose with an impulse and a torque impulse.</summary>
    public void ReplaceOnDynamic(Vector3 force, Vector3 direction)
    {
        m_Animation?.Enabled = false;
        OwnBody ??= Object.Add(new Body { Mass = m_Config.BodyMass });
        OwnBody.AddForce(force, ForceKind.Impulse);
        OwnBody.AddTorque(direction, ForceKind.Impulse);
    }

    public void Drag(Hit hit, Body source)
    {
        ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
        var pull =
            RopeDragAbility.TargetDirection(hit,
                source) * RopeDragAbility.ForceScale(RopeDragAbility.TargetDistance(hit, source));
        OwnBody!.AddForceAt(Vector3.Up * RopeLift - pull, Transform.Position, ForceKind.VelocityChange);
    }

    protected override void OnCreate()
    {
        initialPosition = Transform.Position;
        initialRotation = Transform.Rotation;
        m_Animation = Get<Animator>();
    }

    protected override void OnEnable()
    {
        m_Animation?.Enabled = true;
        m_Config.Add(this);
    }

    protected override void OnContact(in Contact contact)
    {
        if (OwnBody is not null || contact.Body is not { } hitter || contact.Impulse.Length() < m_Config.StayImpulse)
            return;

        // The solver has just stopped the hitter against a fixed collider, so it gets its speed back.
        hitter.Velocity = contact.RelativeVelocity;
        ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
    }

    protected override void OnDisable()
    {
        m_Config.Remove(this);
        if (Object.ActiveInHierarchy || OwnBody is null)
            return;

        OwnBody.Remove();
        OwnBody = null;
        Transform.Position = initialPosition;
        Transform.Rotation = initialRotation;
        m_Animation?.Enabled = true;
    }
}
