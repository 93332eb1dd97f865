/*
 * Stores the pose relative to the parent and caches the world pose worked out from it. Setters,
 * local or world, write the local fields and then call Invalidate, which marks this transform and
 * those below it stale and raises Moved. World getters go through Fresh, which calls Refresh when
 * stale; that reads the parent's world pose first, so the chain is brought up to date from the
 * root down. The cached fields may be read directly only after Position or Rotation has been read.
 */
using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>An object's position, rotation and scale. World values are worked out when they are first read.</summary>
public sealed partial class Transform : IDestroyable
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    /// <summary>
    /// Starts true, so the first read computes the pose; until then Invalidate returns at once and
    /// Moved is not raised.
    /// </summary>
    bool stale = true;
    Vector3 position;
    Quaternion rotation;
    Vector3 scale;

    /// <summary>Raised when the world pose changes, and then not again until the pose has been read.</summary>
    public event Action? Moved;

    public SceneObject Object { get; }
    public string Name => Object.Name;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh.position;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = ToLocal(value);
    }

    /// <summary>The product of the scales down from the root. Skew is not modelled.</summary>
    public Vector3 WorldScale => Fresh.scale;

    /// <summary>Local to world, for row vectors as in System.Numerics.</summary>
    public Matrix4x4 WorldMatrix => Calc.Compose(Position, rotation, scale);

    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it drops any roll.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    Transform Fresh
    {
        get
        {
            if (stale)
                Refresh();
            return this;
        }
    }

    /// <summary>
    /// Converts both values before storing either, so listeners hear of one move and never see half
    /// of it.
    /// </summary>
    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        SetLocalPose(parent?.InverseTransformPoint(worldPosition) ?? worldPosition, ToLocal(worldRotation));

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (localPosition == newPosition && localRotation == newRotation)
            return;
        // One NaN or infinite component makes the squared length non-finite, so this single test
        // covers all four. A refusal keeps the old position and rotation.
        if (!newPosition.AllFinite || !float.IsFinite(newRotation.LengthSquared()))
        {
            Log.Error($"Refused a pose that is not finite for {Name}\n{Environment.StackTrace}");
            return;
        }

        localPosition = newPosition;
        localRotation = newRotation;
        Invalidate();
    }

    /// <summary>
    /// Reading Position first refreshes the cache, which makes the bare rotation and scale fields
    /// current.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Position + rotation * (local * scale);
    public Vector3 InverseTransformPoint(Vector3 world) => Divide(InverseTransformDirection(world - Position), scale);
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;
    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(euler));

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, worldAxis);
        // Both arguments are worked out from the old pose before SetPose runs. A half turn about Y
        // around the origin takes (1, 0, 0) to (-1, 0, 0).
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Look(point - Position, up);
    }

    public override string ToString() => Name;

    void IDestroyable.DestroyNow() => Object.DestroyNow();

    /// <summary>
    /// Undoes the product in Refresh. The conjugate is the inverse only at unit length, hence the
    /// Normalize.
    /// </summary>
    Quaternion ToLocal(Quaternion world) =>
        Quaternion.Normalize(parent is null ? world : Quaternion.Conjugate(parent.Rotation) * world);

    /// <summary>
    /// An axis with zero scale gives 0 instead of infinity or NaN: (6, 4, 2) by (2, 0, 1) is (3, 0,
    /// 2).
    /// </summary>
    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    void Refresh()
    {
        stale = false;
        if (parent is null)
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
            return;
        }

        // Must come first: it reads the parent's Position, which refreshes the parent fields used
        // below.
        position = parent.TransformPoint(localPosition);
        rotation = parent.rotation * localRotation;
        scale = parent.scale * localScale;
    }

    void Invalidate()
    {
        // Nothing below a stale transform can be fresh.
        if (stale)
            return;
        // Set before the loop, so a child's Moved handler that reads its world pose gets this
        // transform's new one.
        stale = true;
        if (children is { } below)
        {
            // The span looks straight into the list's array, so no handler may add or remove
            // children here during the loop.
            foreach (var child in CollectionsMarshal.AsSpan(below))
            {
                // Most children are meshes and bones with nothing below and no one listening: no call for them.
                if (child.stale)
                    continue;
                if (child.children is null && child.Moved is null)
                    child.stale = true;
                else
                    child.Invalidate();
            }
        }

        Moved?.Invoke();
    }
}
