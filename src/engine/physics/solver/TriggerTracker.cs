using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Finds what overlaps the triggers. It searches from the colliders that have a body, so static triggers cost nothing.
/// </summary>
/// <remarks>
/// Every such collider looks for the triggers in every step. A trigger on a body would also have to search the solids,
/// which are the bulk of the city: it remembers the still ones within a margin instead, and searches again only once it
/// has left that neighbourhood or a still solid has come, gone or moved. It never looks for moving solids: they find it.
/// </remarks>
sealed class TriggerTracker
{
    readonly List<Mover> movers = [];
    readonly TouchSet overlaps = new();
    int stillVersion;

    /// <summary>A collider without a body came, went or moved, so the remembered neighbourhoods may be out of date.</summary>
    public void NoteStillChange() => stillVersion++;

    public void Add(Collider collider)
    {
        if (collider.Owner != null)
            movers.Add(new(collider));
    }

    public void Remove(Collider collider)
    {
        var index = collider.Owner != null ? movers.FindIndex(mover => mover.Collider == collider) : -1;
        if (index >= 0)
            movers.RemoveAt(index);
    }

    public void Gather(Simulation simulation)
    {
        foreach (var mover in movers)
        {
            var collider = mover.Collider;
            var form = collider.SolverForm;
            var box = form.Box;
            var meeting = new Meeting(this, simulation, collider, form, box);
            simulation.Sensors.Query(ref meeting, box);
            if (!collider.IsTrigger)
                continue;

            mover.LookAround(simulation, box, stillVersion);
            Meet(simulation, collider, form, box, mover.StillSolids);
        }
    }

    public void Report()
    {
        foreach (var overlap in overlaps.All)
        {
            if (overlap.IsNew)
                Send(overlap, Hook.TriggerEnter);
            Send(overlap, overlap.Seen ? Hook.TriggerStay : Hook.TriggerExit);
        }

        overlaps.Sweep();
    }

    void Meet(Simulation simulation, Collider mover, in Convex form, in JBoundingBox box, List<IDynamicTreeProxy> candidates)
    {
        foreach (var shape in candidates)
            Meet(simulation, mover, form, box, shape);
    }

    void Meet(Simulation simulation, Collider mover, in Convex form, in JBoundingBox box, IDynamicTreeProxy shape)
    {
        // A trigger's still neighbours lie mostly within its margin but off its box: the cheapest test goes first.
        if (JBoundingBox.Disjoint(box, shape.WorldBoundingBox))
            return;

        var other = ((IColliderShape)shape).Owner;
        if (IsLeftToOther(mover, other) || !simulation.Filter.Meet(mover, other) || !(Listens(mover) || Listens(other)))
            return;
        if (!Casts.Overlaps(form, shape))
            return;

        // Between two movers the younger is the first, whose hooks are called first, whichever of them found the other.
        var (a, b) = other.Owner != null && other.Ticket > mover.Ticket ? (other, mover) : (mover, other);
        (overlaps.Find(a, b) ?? overlaps.Begin(a, b)).Seen = true;
    }

    /// <summary>When two triggers move, each finds the other, and one test is enough.</summary>
    static bool IsLeftToOther(Collider mover, Collider other) =>
        mover.IsTrigger && other.IsTrigger && other.Owner != null && other.Ticket < mover.Ticket;

    static bool Listens(Collider collider) => collider.Object.HearsTriggers() || collider.Owner?.Object.HearsTriggers() == true;

    static void Send(Touch overlap, Hook hook)
    {
        Send(overlap, hook, overlap.A, overlap.B);
        Send(overlap, hook, overlap.B, overlap.A);
    }

    static void Send(Touch overlap, Hook hook, Collider own, Collider other)
    {
        if (overlap.IsCurrent)
            own.Object.SendTrigger(hook, other);
        if (overlap.IsCurrent && own.Owner is { } body && body.Object != own.Object)
            body.Object.SendTrigger(hook, other);
    }

    /// <summary>Meets each trigger as the search of the tree comes upon it, in the same order, with no list between.</summary>
    readonly struct Meeting(TriggerTracker tracker, Simulation simulation, Collider mover, Convex form, JBoundingBox box)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy shape) => tracker.Meet(simulation, mover, form, box, shape);
    }

    /// <summary>A collider on a body; for a trigger, with the still solids within a margin of it as last looked up.</summary>
    sealed class Mover(Collider collider)
    {
        /// <summary>Metres around the trigger's box. A walker looks again about once a second, a car about every other step.</summary>
        const float Margin = 1.5f;

        JBoundingBox reach;
        int version = -1;

        public Collider Collider { get; } = collider;

        public List<IDynamicTreeProxy> StillSolids { get; } = [];

        public void LookAround(Simulation simulation, in JBoundingBox box, int stillVersion)
        {
            if (version == stillVersion && reach.Contains(box) == JBoundingBox.ContainmentType.Contains)
                return;

            var margin = new JVector(Margin);
            reach = new(box.Min - margin, box.Max + margin);
            version = stillVersion;
            StillSolids.Clear();
            simulation.Solids.Query(StillSolids, reach);
            StillSolids.RemoveAll(shape => ((IColliderShape)shape).Owner.Owner != null);
        }
    }
}
