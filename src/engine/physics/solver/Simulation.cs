/*
 * Holds the one physics world, feeds it the scene's changes and sends its results back. Bodies and
 * colliders are queued when they change, and Refresh empties the queues before a step, after the
 * solve and before a cast. Step puts parents before children, prepares the bodies, runs the
 * solver, lets the bodies take up the result, and then reports triggers before contacts. Around
 * each substep the world calls back: BeforeSubstep blends surfaces and drives the bodies, and
 * afterwards the contact tracker gathers the touches that are reported once the solve is over.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>
/// Owns the solver and keeps it in step with the scene. Changes are queued, and taken in before a step or a cast.
/// </summary>
sealed class Simulation
{
    const int Substeps = 4;

    /// <summary>
    /// List.Sort is not stable, so bodies of equal depth are ordered by the solver's id, which
    /// keeps the order repeatable. They must have their Native by then.
    /// </summary>
    static readonly Comparison<Body> ParentsFirst = (a, b) =>
        a.Depth != b.Depth ? a.Depth - b.Depth : a.Native!.RigidBodyId.CompareTo(b.Native!.RigidBodyId);

    readonly List<Body> bodies = [];
    readonly List<Joint> joints = [];
    readonly List<Body> changedBodies = [];
    readonly List<Collider> changedColliders = [];
    readonly List<Component> branch = [];
    readonly ContactTracker contacts = new();
    readonly TriggerTracker triggers = new();
    bool sorted;
    float slice;

    Simulation()
    {
        World.SolveMode = SolveMode.Deterministic;
        World.SubstepCount = Substeps;
        World.SolverIterations = (4, 2);
        World.BroadPhaseFilter = Filter;
        World.DynamicTree.Filter = PairFilter.IsWorthWatching;
        World.PreSubStep += BeforeSubstep;
        World.PostSubStep += _ => contacts.Gather(World);
        Transform.Reparented += OnReparented;
        Filter.LayersChanged += triggers.NoteStillChange;
        SceneObject.LayerChanged += OnLayerChanged;
    }

    public static Simulation Current { get; } = new();

    public World World { get; } = new();

    public PairFilter Filter { get; } = new();

    /// <summary>
    /// A running total over all steps, which includes the work done in the substep callbacks.
    /// </summary>
    public TimeSpan SolverTime { get; private set; }

    public DynamicTree Solids => World.DynamicTree;

    /// <summary>The triggers, which the solver never sees.</summary>
    public DynamicTree Sensors { get; } = new((_, _) => false);

    /// <summary>Every trigger that came, went or moved in the tree, so that remembered neighbourhoods know when to look again.</summary>
    public TreeChanges SensorChanges { get; } = new();

    public static void WakeNeighbours(RigidBody body)
    {
        // This body may be either side of a contact, so the other side is picked each time.
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    public void Step(float seconds)
    {
        Refresh();
        foreach (var joint in joints)
            joint.Refresh();
        if (!sorted)
            bodies.Sort(ParentsFirst);
        sorted = true;

        // Nothing called in this loop may add or remove a body, since changing a list while it is
        // enumerated throws.
        foreach (var body in bodies)
        {
            Wheel.BeginStep(body);
            body.BeginStep(seconds);
        }

        // BeforeSubstep runs inside World.Step and reads this, so it is set first: a step of 0.02
        // seconds gives 4 slices of 0.005.
        slice = seconds / Substeps;
        Filter.Paths.BeginStep(World, seconds);
        FrameCosts.Mark(FrameStage.PhysicsPrepare);
        var start = App.MachineClock;
        World.Step(seconds, multiThread: false);
        SolverTime += App.MachineClock - start;
        FrameCosts.Mark(FrameStage.Solver);
        foreach (var body in bodies)
            body.EndStep();

        // Takes in whatever was queued during the solve and by EndStep, before the wheels and
        // triggers do their work.
        Refresh();
        foreach (var body in bodies)
            Wheel.EndStep(body, seconds);
        FrameCosts.Mark(FrameStage.PhysicsSettle);

        triggers.Gather(this);
        triggers.Report();
        FrameCosts.Mark(FrameStage.Triggers);
        contacts.Report();
        FrameCosts.Mark(FrameStage.Contacts);
    }

    public void Refresh()
    {
        if (changedColliders.Count + changedBodies.Count == 0)
            return;

        // The count is read afresh on each turn, so a collider queued by another's Refresh is
        // handled in the same pass. Bodies come second, so one queued by a collider is caught too,
        // while a collider queued by a body waits for the next call.
        for (var i = 0; i < changedColliders.Count; i++)
            changedColliders[i].Refresh();
        changedColliders.Clear();
        for (var i = 0; i < changedBodies.Count; i++)
            changedBodies[i].Refresh();
        changedBodies.Clear();
    }

    /// <summary>Takes the queued changes in first, as a cast does.</summary>
    public bool AnyBodyCentreBelow(float height)
    {
        Refresh();
        foreach (var body in bodies)
        {
            if (!body.IsKinematic && body.WorldCentreOfMass.Y < height)
                return true;
        }

        return false;
    }

    /// <summary>Told the box round a collider without a body that came, went or moved.</summary>
    public event Action<Bounds>? StillSolidChanged;

    public void NoteStillChange(Bounds where)
    {
        triggers.NoteStillChange(new(where.Min.ToSolver(), where.Max.ToSolver()));
        StillSolidChanged?.Invoke(where);
    }

    public void Queue(Body body) => changedBodies.Add(body);

    public void Queue(Collider collider) => changedColliders.Add(collider);

    public void NoteDepthChange() => sorted = false;

    public RigidBody Add(Body body)
    {
        bodies.Add(body);
        return World.CreateRigidBody();
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        // Native must still be set here, so the body may let go of it only after this call.
        World.Remove(body.Native!);
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    /// <summary>
    /// The contact tracker looks up both shapes of each active contact and throws on an unknown
    /// one, so shapes must be registered before a substep can find contacts for them.
    /// </summary>
    public void Add(Collider collider, List<RigidBodyShape> shapes)
    {
        contacts.Add(collider, shapes);
        triggers.Add(collider);
    }

    public void Remove(Collider collider, List<RigidBodyShape> shapes)
    {
        contacts.Remove(shapes);
        triggers.Remove(collider);
    }

    /// <summary>A fixed body to carry a static collider.</summary>
    public RigidBody AddAnchor(Vector3 position, Quaternion rotation)
    {
        var anchor = World.CreateRigidBody();
        anchor.MotionType = MotionType.Static;

        // A new body is awake, and the solver goes over its shapes in every step until it falls asleep.
        anchor.DeactivationTime = TimeSpan.Zero;
        anchor.Position = position.ToSolver();
        anchor.Orientation = Quaternion.Normalize(rotation).ToSolver();
        return anchor;
    }

    public void RemoveAnchor(RigidBody anchor)
    {
        // The neighbours are found through the anchor's contacts, so they are woken before it is
        // removed. A body asleep on it would otherwise stay hanging in the air.
        WakeNeighbours(anchor);
        World.Remove(anchor);
    }

    void OnReparented(Transform moved)
    {
        if (!moved.Object.ActiveInHierarchy)
            return;

        // A move can give a collider below it another body and change how deep a body lies, so the
        // whole branch is told. The list is reused, and emptied afterwards.
        moved.Object.CollectInChildren(branch);
        foreach (var component in branch)
        {
            (component as Collider)?.NoteNewOwner();
            (component as Body)?.MeasureDepth();
        }

        branch.Clear();
    }

    /// <summary>Triggers keep only the still solids on layers that they meet.</summary>
    void OnLayerChanged(SceneObject changed)
    {
        foreach (var component in changed.Components)
        {
            if (component is Collider { IsTrigger: false, Body: null })
            {
                // This notice names no place, so one still solid is enough and the search ends.
                triggers.NoteStillChange();
                return;
            }
        }
    }

    void BeforeSubstep(TimeStep step)
    {
        // Friction and restitution are written into the contacts before the solver uses them in
        // this substep.
        contacts.BlendSurfaces(World);
        foreach (var body in bodies)
            body.Substep(slice);
    }
}
