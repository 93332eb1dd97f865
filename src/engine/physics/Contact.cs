namespace Engine.Physics;

/// <summary>A touch between two colliders, as one of them sees it. It is valid only during the hook that receives it.</summary>
public readonly struct Contact
{
    readonly Touch touch;
    readonly float side;

    internal Contact(Touch touch, bool forFirst)
    {
        this.touch = touch;
        side = forFirst ? -1 : 1;
        (Own, Collider) = forFirst ? (touch.A, touch.B) : (touch.B, touch.A);
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    /// <summary>The receiver's collider.</summary>
    public Collider Own { get; }

    public Body? Body => Collider.Body;

    /// <summary>The other collider's object, which may be a child of its body's.</summary>
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;

    public Vector3 Point => touch.Points[0].Point;

    /// <summary>Points at the receiver.</summary>
    public Vector3 Normal => touch.Points[0].Normal * side;

    /// <summary>What the receiver was given in this step, in N·s.</summary>
    public Vector3 Impulse => touch.Impulse * side;

    /// <summary>The other's velocity minus the receiver's, from before the impact. Closing, it runs along the normal.</summary>
    public Vector3 RelativeVelocity => touch.Approach * side;

    public ReadOnlySpan<ContactPoint> Points => touch.PointsFor(side);
}
