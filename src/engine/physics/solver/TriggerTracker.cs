using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Finds what overlaps the triggers. It searches from the colliders that have a body, so static triggers cost nothing.
/// </summary>
/// <remarks>
/// Every such collider looks for the triggers in every step, in one search of the tree for all the colliders of its body,
/// since those lie together and mostly find the same triggers. A trigger on a body would also have to search the solids,
/// which are the bulk of the city: it remembers the still ones within a margin instead, and searches again only once it
/// has left that neighbourhood or a still solid has come, gone or moved. It never looks for moving solids: they find it.
/// </remarks>
sealed class TriggerTracker
{
    readonly List<Mover> movers = [];
    readonly Dictionary<Body, Surroundings> aroundBodies = [];
    readonly Stack<Surroundings> spareSurroundings = [];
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

    /// <summary>
    /// Each collider meets the triggers in the order in which a search from its own box would find them: the search
    /// around its body finds the same ones in the same order, and others that lie off its box, which it passes over.
    /// </summary>
    public void Gather(Simulation simulation)
    {
        foreach (var mover in movers)
            Surround(mover.Place());

        foreach (var mover in movers)
        {
            var (collider, form, box) = (mover.Collider, mover.Form, mover.Box);
            foreach (var (shape, other, near) in aroundBodies[collider.Owner!].Search(simulation))
            {
                if (!JBoundingBox.Disjoint(box, near))
                    Meet(simulation, collider, form, box, shape, other);
            }

            if (!collider.IsTrigger)
                continue;

            mover.LookAround(simulation, box, stillVersion);
            Meet(simulation, collider, form, box, mover.StillSolids);
        }

        foreach (var surroundings in aroundBodies.Values)
            spareSurroundings.Push(surroundings.Forget());
        aroundBodies.Clear();
    }

    void Surround(Mover mover)
    {
        var body = mover.Collider.Owner!;
        if (aroundBodies.TryGetValue(body, out var surroundings))
            surroundings.Widen(mover.Box);
        else
            aroundBodies[body] = (spareSurroundings.Count > 0 ? spareSurroundings.Pop() : new()).Begin(body, mover.Box);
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
        {
            // Most candidates lie within the margin but off the box: the cheapest test goes first.
            if (!JBoundingBox.Disjoint(box, shape.WorldBoundingBox))
                Meet(simulation, mover, form, box, shape, ((IColliderShape)shape).Owner);
        }
    }

    void Meet(Simulation simulation, Collider mover, in Convex form, in JBoundingBox box, IDynamicTreeProxy shape,
        Collider other)
    {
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

    /// <summary>
    /// The triggers around all the colliders of one body, searched for once in a step, in the tree's order. Its own are
    /// left out, since a body's colliders never meet each other.
    /// </summary>
    sealed class Surroundings
    {
        readonly List<(IDynamicTreeProxy Shape, Collider Owner, JBoundingBox Box)> triggers = [];
        Body body = null!;
        JBoundingBox box;
        bool searched;

        public Surroundings Begin(Body around, in JBoundingBox first)
        {
            (body, box, searched) = (around, first, false);
            return this;
        }

        /// <summary>Lets go of the colliders, which may be gone by the next step.</summary>
        public Surroundings Forget()
        {
            triggers.Clear();
            body = null!;
            return this;
        }

        public void Widen(in JBoundingBox other) => box = JBoundingBox.CreateMerged(box, other);

        public List<(IDynamicTreeProxy Shape, Collider Owner, JBoundingBox Box)> Search(Simulation simulation)
        {
            if (searched)
                return triggers;

            triggers.Clear();
            var sink = new Collect(triggers, body);
            simulation.Sensors.Query(ref sink, box);
            searched = true;
            return triggers;
        }

        readonly struct Collect(List<(IDynamicTreeProxy, Collider, JBoundingBox)> into, Body own) : ISink<IDynamicTreeProxy>
        {
            public void Add(in IDynamicTreeProxy shape)
            {
                var owner = ((IColliderShape)shape).Owner;
                if (owner.Owner != own)
                    into.Add((shape, owner, shape.WorldBoundingBox));
            }
        }
    }

    /// <summary>A collider on a body; for a trigger, with the still solids within a margin of it as last looked up.</summary>
    sealed class Mover(Collider collider)
    {
        /// <summary>Metres around the trigger's box. A walker looks again about once a second, a car about every other step.</summary>
        const float Margin = 1.5f;

        JBoundingBox reach;
        int version = -1;

        public Collider Collider { get; } = collider;

        /// <summary>Where it is in this step.</summary>
        public Convex Form { get; private set; }

        public JBoundingBox Box { get; private set; }

        public Mover Place()
        {
            Form = Collider.SolverForm;
            Box = Form.Box;
            return this;
        }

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
