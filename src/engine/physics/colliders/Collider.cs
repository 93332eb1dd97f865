namespace Engine.Physics.Colliders;

/// <summary>A solid or a trigger volume. It belongs to the nearest body above it; without one it is static.</summary>
public abstract partial class Collider : Component
{
    /// <summary>Unset means <see cref="SurfaceMaterial.Default"/>.</summary>
    public SurfaceMaterial? Surface;

    /// <summary>A trigger stops nothing and reports what overlaps it, provided that one of the two has a body.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            Detach();
            field = value;
            Ticket = IsLive ? ++lastTicket : 0;
            NoteNewOwner();
        }
    }

    public Body? Body => IsLive && !ownerChanged ? Owner : FindBody();

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var form = WorldForm;
            return Bounds.Around(form.Middle, form.Reach * 2);
        }
    }

    internal Convex WorldForm => Form(Transform.WorldScale).Moved(Transform.Position, Transform.Rotation);

    /// <summary>The nearest point of the collider, or the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldForm.ClosestPoint(point);

    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    /// <summary>The solid, scaled, about the object's origin and along its axes.</summary>
    private protected abstract Convex Form(Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Queue();
    }
}
