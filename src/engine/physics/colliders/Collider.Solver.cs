using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Colliders;

public abstract partial class Collider
{
    /// <summary>Metres.</summary>
    const float MovingTriggerSlack = 1;

    static int lastTicket;

    readonly List<RigidBodyShape> shapes = [];
    ConvexShape? convex;
    RigidBody? anchor;
    bool ownerChanged;
    bool queued;

    /// <summary>Where it stood before its latest move.</summary>
    Convex placedBefore;

    /// <summary>Names one unbroken stay in the world; 0 while out of it. Touches of an earlier stay end without notice.</summary>
    internal int Ticket { get; private set; }

    internal Body? Owner { get; private set; }

    /// <summary>The solid along the axes of its body; for triggers and static colliders, in the world.</summary>
    internal Convex Placed { get; private set; }

    internal SurfaceMaterial SurfaceOrDefault => Surface ?? SurfaceMaterial.Default;

    /// <summary>The upright box around <see cref="Placed"/>, worked out once for each new place.</summary>
    internal JBoundingBox PlacedBox { get; private set; }

    /// <summary>Whether its form in the solver is <see cref="Placed"/> as it stands; else it follows its body.</summary>
    internal bool IsPlacedAsSolved => Owner?.Native is null || IsTrigger;

    internal Convex SolverForm =>
        Owner?.Native is { } native && !IsTrigger
            ? convex!.Form.Moved(native.Position.ToVector(), native.Orientation.ToRotation())
            : Placed;

    bool IsLive => Ticket != 0;

    /// <summary>Made once: pooled objects are switched on and off all the time.</summary>
    Action? queueOnMove;

    protected override void OnEnable()
    {
        Ticket = ++lastTicket;
        Transform.Moved += queueOnMove ??= Queue;
        NoteNewOwner();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= queueOnMove;
        Ticket = 0;
        Detach();
    }

    internal void NoteNewOwner()
    {
        ownerChanged = true;
        Queue();
    }

    /// <summary>Brings the solver's shapes up to date with the transform, the sizes and the body above.</summary>
    internal void Refresh()
    {
        queued = false;
        if (!IsLive)
            return;

        if (ownerChanged && FindBody() is var body && body != Owner)
        {
            Detach();
            Owner = body;
        }

        ownerChanged = false;

        // The transform tells of its next move only once its pose has been read.
        _ = Transform.Position;
        var placed = Owner == null || IsTrigger ? WorldForm : FormOnBody();
        if (shapes.Count > 0 && placed == Placed)
            return;

        var reach = placed.Reach;
        if (!(placed.Middle + reach).AllFinite)
            return;

        (placedBefore, Placed) = (shapes.Count > 0 ? Placed : placed, placed);
        PlacedBox = new((placed.Middle - reach).ToSolver(), (placed.Middle + reach).ToSolver());
        if (shapes.Count > 0 && shapes[0] != convex)
            DetachShapes();
        if (shapes.Count == 0)
            Attach();
        else
            Update();
    }

    internal void FollowCentre()
    {
        convex!.Form = Placed with { Middle = Placed.Middle - Owner!.SolverCentre };
        Simulation.Current.Solids.Update(convex);
    }

    internal void Detach()
    {
        DetachShapes();
        Owner = null;
        ownerChanged = true;
    }

    /// <summary>The triangles of a collider that is no convex solid, scaled, along the object's axes.</summary>
    private protected virtual TriangleMesh? Facets(Vector3 scale) => null;

    void Attach()
    {
        var simulation = Simulation.Current;
        if (Owner == null && !IsTrigger && Facets(Transform.WorldScale) is { } facets)
        {
            anchor = simulation.AddAnchor(Transform.Position, Transform.Rotation);
            for (var i = 0; i < facets.Indices.Length; i++)
                shapes.Add(new FacetShape(this, facets, i));
        }
        else
        {
            shapes.Add(convex ??= new(this));
            convex.Slack = IsTrigger && Owner != null ? MovingTriggerSlack : 0;
            PoseConvex();
        }

        if (IsTrigger)
        {
            convex!.UpdateWorldBoundingBox();
            simulation.Sensors.AddProxy(convex, active: false);
            simulation.SensorChanges.Note(convex.WorldBoundingBox, Owner);
        }
        else
        {
            (anchor ?? Owner!.Native!).AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            NoteStillSolidChange();
        }
        if (!IsTrigger)
            Owner?.Solids.Add(this);
        simulation.Add(this, shapes);
    }

    void Update()
    {
        PoseConvex();
        if (IsTrigger && convex!.Fits(PlacedBox))
            return;

        if (IsTrigger)
        {
            var changes = Simulation.Current.SensorChanges;
            changes.Note(convex!.WorldBoundingBox, Owner);
            Simulation.Current.Sensors.Update(convex);
            changes.Note(convex.WorldBoundingBox, Owner);
        }
        else
        {
            Simulation.Current.Solids.Update(convex!);
        }

        convex!.RigidBody?.ClearContactCache();
    }

    void PoseConvex()
    {
        if (IsTrigger)
        {
            convex!.Form = Placed;
        }
        else if (Owner != null)
        {
            convex!.Form = Placed with { Middle = Placed.Middle - Owner.SolverCentre };
            Owner.NoteShapeChange();
        }
        else
        {
            convex!.Form = Placed with { Middle = Vector3.Zero, Rotation = Quaternion.Identity };
            anchor ??= Simulation.Current.AddAnchor(Placed.Middle, Placed.Rotation);
            anchor.Position = Placed.Middle.ToSolver();
            anchor.Orientation = Quaternion.Normalize(Placed.Rotation).ToSolver();
            NoteStillSolidChange();
        }
    }

    void DetachShapes()
    {
        if (shapes.Count == 0)
            return;

        var simulation = Simulation.Current;
        simulation.Remove(this, shapes);
        if (IsTrigger)
        {
            simulation.SensorChanges.Note(convex!.WorldBoundingBox, Owner);
            simulation.Sensors.RemoveProxy(convex);
        }
        else if (anchor != null)
        {
            simulation.RemoveAnchor(anchor);
            NoteStillSolidChange();
            anchor = null;
            convex = null;
        }
        else
        {
            Simulation.WakeNeighbours(Owner!.Native!);
            Owner.Native!.RemoveShape(convex!, MassInertiaUpdateMode.Preserve);
            Owner.Solids.Remove(this);
            Owner.NoteShapeChange();
        }

        shapes.Clear();
    }

    /// <summary>Tells of the change with the boxes where the collider was and is.</summary>
    void NoteStillSolidChange()
    {
        if (Owner == null)
            Simulation.Current.NoteStillChange(BoundsOf(placedBefore).Including(BoundsOf(Placed)));
    }

    static Bounds BoundsOf(in Convex form) => new(form.Middle - form.Reach, form.Middle + form.Reach);

    /// <summary>Built from local values only, so that it comes out exactly the same wherever the body goes.</summary>
    Convex FormOnBody()
    {
        var (position, rotation, scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        var link = Transform;
        for (; link != Owner!.Transform; link = link.Parent!)
        {
            position = link.LocalPosition + link.LocalRotation * (position * link.LocalScale);
            rotation = link.LocalRotation * rotation;
            scale *= link.LocalScale;
        }

        return Form(scale * link.WorldScale).Moved(position * link.WorldScale, rotation);
    }

    Body? FindBody()
    {
        for (var link = Transform; link != null; link = link.Parent)
        {
            if (link.Object.Get<Body>() is { } body && (body.Native != null || !IsLive))
                return body;
        }

        return null;
    }

    /// <summary>
    /// Set while the solver's own move of a body is written to its transform. A solid of that body keeps its place on
    /// it, so it needs no second look; it reads its pose at once, so that it still hears of its next move.
    /// </summary>
    internal static Body? CarriedBy { get; set; }

    void Queue()
    {
        if (queued || !IsLive)
            return;

        if (CarriedBy != null && CarriedBy == Owner && !IsTrigger && !ownerChanged && shapes.Count > 0)
        {
            _ = Transform.Position;
            return;
        }

        queued = true;
        Simulation.Current.Queue(this);
    }
}
