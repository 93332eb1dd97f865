using Jitter2.Dynamics;

namespace Engine.Physics.Bodies;

/// <summary>A rigid body. The colliders on its object and below it, down to the next body, are its shape.</summary>
public sealed partial class Body : Component
{
    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag;

    public float AngularDrag = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed = 7;

    Vector3 velocity;
    Vector3 angularVelocity;

    public bool UseGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>A kinematic body follows its transform and pushes others, but nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Halt();
            Configure(ref field, value);
        }
    }

    public BodyLocks Locks
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Checks the whole path of each step, so that a fast body cannot pass through thin things.</summary>
    public bool Swept
    {
        get;
        set => Configure(ref field, value);
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    /// <summary>Writing it moves the body at once and keeps its velocity, as writing the transform does.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool IsSleeping => Native is { IsActive: false } && !mustWake;

    /// <summary>The solver's twin of this body, while it is active. Its origin is the centre of mass.</summary>
    internal RigidBody? Native { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    public void Wake() => mustWake = true;

    public void Sleep()
    {
        Halt();
        mustWake = false;
        Native?.SetActivationState(false);
    }

    void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || value == motion || !Accepts(value))
            return;

        motion = value;
        mustWake = true;
    }

    void Halt()
    {
        velocity = angularVelocity = Vector3.Zero;
        ClearPushes();
    }

    void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        settingsChanged = true;
    }

    bool Accepts(Vector3 value)
    {
        if (value.AllFinite)
            return true;

        Log.Error($"{Name}: refused a force or velocity that is not finite");
        return false;
    }
}
