using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>
/// Finds what overlaps the triggers. It searches from the colliders that have a body, so static triggers cost nothing.
/// </summary>
/// <remarks>
/// Every such collider looks for the triggers in every step, among those around its body: all the colliders of a body
/// lie together and mostly find the same triggers. The body remembers them within a margin, and searches the tree again
/// once it has left that neighbourhood or a trigger has come, gone or moved within it.
/// A trigger on a body would also have to search the solids, which are the bulk of the city: it remembers the still ones
/// within a margin instead, and searches again only once it has left that neighbourhood or a still solid has come, gone
/// or moved. It never looks for moving solids: they find it.
/// </remarks>
sealed class TriggerTracker
{
    readonly List<Mover> movers = [];
    readonly Stack<Mover> spareMovers = [];
    readonly Dictionary<Body, Surroundings> aroundBodies = [];
    readonly Stack<Surroundings> spareSurroundings = [];
    readonly List<Body> leftBehind = [];
    readonly List<(Collider A, Collider B, IDynamicTreeProxy Shape)> begun = [];
    static readonly Comparison<(Collider, Collider, IDynamicTreeProxy Shape)> ByShape =
        (x, y) => ((Shape)x.Shape).ShapeId.CompareTo(((Shape)y.Shape).ShapeId);
    /// <summary>Metres.</summary>
    const float TightMargin = 0.01f;

    /// <summary>Metres across, beyond which a collider looks around on its own.</summary>
    const float WideSize = 8;

    readonly TouchSet overlaps = new();
    readonly TreeChanges stillChanges = new();
    int stillVersion;
    int step;

    /// <summary>Still solids may have changed anywhere, as when the layers that meet change.</summary>
    public void NoteStillChange() => stillVersion++;

    /// <summary>A collider without a body came, went or moved within a box, so the neighbourhoods there are out of date.</summary>
    public void NoteStillChange(in JBoundingBox where) => stillChanges.Note(where, carrier: null);

    public void Add(Collider collider)
    {
        if (collider.Owner != null)
            movers.Add((spareMovers.Count > 0 ? spareMovers.Pop() : new()).Take(collider));
    }

    public void Remove(Collider collider)
    {
        if (collider.Owner == null)
            return;

        for (int i = 0; i < movers.Count; i++)
        {
            if (movers[i].Collider == collider)
            {
                // People and cars come and go all the time; their records serve the next ones with the lists they grew.
                spareMovers.Push(movers[i].Forget());
                movers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>
    /// Each collider meets the triggers found around its body, passing over those that lie off its own box, and a trigger
    /// also meets the still solids around it.
    /// </summary>
    public void Gather(Simulation simulation)
    {
        step++;
        foreach (var mover in movers)
            Surround(mover.Place());

        foreach (var mover in movers)
        {
            var (collider, form, box, around) = (mover.Collider, mover.Form, mover.Box, mover.Around);
            around.Search(simulation);
            var hears = mover.Hears;
            Meet(simulation, collider, hears, form, box, around.Triggers, begun);
            BeginInOrder();
            if (!collider.IsTrigger)
                continue;

            mover.LookAround(simulation, box, stillVersion, stillChanges);
            Meet(simulation, collider, hears, form, box, mover.StillSolids, begun);
            BeginInOrder();
        }

        ForgetBodiesGone();
    }

    /// <summary>
    /// A record serves one body until it is forgotten, so the one a mover had before is still its body's if it names it.
    /// A wide collider, such as the sphere within which someone sees, looks around on its own: shared, it would make every
    /// small collider of its body go through all that it finds.
    /// </summary>
    void Surround(Mover mover)
    {
        var body = mover.Collider.Owner!;
        if (IsWide(mover.Box))
        {
            if (mover.Own.Body != body)
                mover.Own.Forget();
            mover.Own.Take(step, body, mover.Box);
            mover.Around = mover.Own;
            return;
        }

        var surroundings = mover.Around;
        if ((surroundings?.Body != body || surroundings == mover.Own) && !aroundBodies.TryGetValue(body, out surroundings))
            aroundBodies[body] = surroundings = spareSurroundings.Count > 0 ? spareSurroundings.Pop() : new();
        surroundings.Take(step, body, mover.Box);
        mover.Around = surroundings;
    }

    static bool IsWide(in JBoundingBox box)
    {
        var size = box.Max - box.Min;
        return size.X > WideSize || size.Y > WideSize || size.Z > WideSize;
    }

    /// <summary>
    /// New overlaps begin in the order of the shapes that were met. The order in which the tree is searched is no good: the
    /// solver may build its tree a little differently on two runs of the same game, and the hooks must be called alike.
    /// </summary>
    void BeginInOrder()
    {
        if (begun.Count > 1)
            begun.Sort(ByShape);

        // The triangles of one mesh meet a trigger as one collider.
        foreach (var (a, b, _) in begun)
            (overlaps.Find(a, b) ?? overlaps.Begin(a, b)).Seen = true;
        begun.Clear();
    }

    void ForgetBodiesGone()
    {
        foreach (var (body, surroundings) in aroundBodies)
        {
            if (surroundings.Step != step)
                leftBehind.Add(body);
        }

        foreach (var body in leftBehind)
        {
            spareSurroundings.Push(aroundBodies[body].Forget());
            aroundBodies.Remove(body);
        }

        leftBehind.Clear();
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

    /// <summary>
    /// Most candidates lie within a margin but off the box, so the cheapest test goes first. A moving trigger keeps its
    /// place in the tree while it stays within a slack, so its own box, read next, turns most of the rest away before the
    /// exact test.
    /// </summary>
    void Meet(Simulation simulation, Collider mover, bool hears, in Convex form, in JBoundingBox box,
        List<Candidate> candidates, List<(Collider, Collider, IDynamicTreeProxy)>? newOnes)
    {
        if (candidates.Count == 0)
            return;

        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(candidates))
        {
            if ((hears || candidate.Hears) && !Apart(box, candidate.Box) && MayTouch(box, candidate.Owner))
                Meet(simulation, mover, form, box, candidate.Shape, candidate.Owner, newOnes);
        }
    }

    /// <summary>Boxes that only touch are not apart, as in the exact test that follows.</summary>
    static bool Apart(in JBoundingBox a, in JBoundingBox b) =>
        a.Max.X < b.Min.X || a.Min.X > b.Max.X || a.Max.Y < b.Min.Y || a.Min.Y > b.Max.Y || a.Max.Z < b.Min.Z
        || a.Min.Z > b.Max.Z;

    /// <summary>
    /// Whether the boxes meet, the trigger's taken as it now stands. The exact test may take two solids that all but touch
    /// for overlapping, so the box is swollen by far more than that.
    /// </summary>
    static bool MayTouch(in JBoundingBox box, Collider other)
    {
        if (!other.IsTrigger)
            return true;

        var own = other.PlacedBox;
        var margin = new JVector(TightMargin);
        return !Apart(box, new(own.Min - margin, own.Max + margin));
    }

    /// <summary>
    /// Between two colliders of which one hears triggers. With a list for them, new overlaps are left to the caller to
    /// begin; else they begin at once.
    /// </summary>
    void Meet(Simulation simulation, Collider mover, in Convex form, in JBoundingBox box, IDynamicTreeProxy shape,
        Collider other, List<(Collider, Collider, IDynamicTreeProxy)>? newOnes)
    {
        if (IsLeftToOther(mover, other) || !simulation.Filter.Meet(mover, other))
            return;
        if (!Casts.Overlaps(form, box, shape))
            return;

        // Between two movers the younger is the first, whose hooks are called first, whichever of them found the other.
        var (a, b) = other.Owner != null && other.Ticket > mover.Ticket ? (other, mover) : (mover, other);
        if (overlaps.Find(a, b) is { } going)
            going.Seen = true;
        else if (newOnes != null)
            newOnes.Add((a, b, shape));
        else
            overlaps.Begin(a, b).Seen = true;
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
    /// A shape found near a collider, with its own, its box as it was when it was found and whether it hears triggers,
    /// which it cannot stop doing.
    /// </summary>
    readonly record struct Candidate(IDynamicTreeProxy Shape, Collider Owner, JBoundingBox Box, bool Hears);

    /// <summary>
    /// The triggers around all the colliders of one body, in the tree's order, as last looked up. Its own are left out,
    /// since a body's colliders never meet each other.
    /// </summary>
    sealed class Surroundings
    {
        /// <summary>Metres around the box of the body's colliders.</summary>
        const float Margin = 0.5f;

        JBoundingBox box;
        JBoundingBox reach;
        long changesSeen = -1;
        int hearingVersion;
        bool searched;

        /// <summary>The last step in which the body had a collider.</summary>
        public int Step { get; private set; }

        /// <summary>Whose surroundings these are; none once forgotten.</summary>
        public Body? Body { get; private set; }

        public List<Candidate> Triggers { get; } = [];

        /// <summary>Takes in the box of one of the body's colliders in this step.</summary>
        public void Take(int now, Body around, in JBoundingBox part)
        {
            if (Step == now)
            {
                box = JBoundingBox.CreateMerged(box, part);
                return;
            }

            (Step, Body, box, searched) = (now, around, part, false);
        }

        /// <summary>Goes by what it remembers, unless the body has left the reach of the last search or a trigger there changed.</summary>
        public void Search(Simulation simulation)
        {
            if (searched)
                return;

            searched = true;
            var changes = simulation.SensorChanges;
            var remembered = reach.Contains(box) == JBoundingBox.ContainmentType.Contains
                && hearingVersion == SceneObject.TriggerHearingVersion && !changes.Touched(reach, changesSeen, except: Body);
            (changesSeen, hearingVersion) = (changes.Count, SceneObject.TriggerHearingVersion);
            if (remembered)
                return;

            var margin = new JVector(Margin);
            reach = new(box.Min - margin, box.Max + margin);
            Triggers.Clear();
            var sink = new Collect(Triggers, Body!);
            simulation.Sensors.Query(ref sink, reach);
        }

        /// <summary>Lets go of the colliders, which may be gone by the time it serves another body.</summary>
        public Surroundings Forget()
        {
            Triggers.Clear();
            (Body, changesSeen, Step) = (null, -1, 0);
            return this;
        }

        readonly struct Collect(List<Candidate> into, Body own) : ISink<IDynamicTreeProxy>
        {
            public void Add(in IDynamicTreeProxy shape)
            {
                var owner = ((IColliderShape)shape).Owner;
                if (owner.Owner != own)
                    into.Add(new(shape, owner, shape.WorldBoundingBox, Listens(owner)));
            }
        }
    }

    /// <summary>A collider on a body; for a trigger, with the still solids within a margin of it as last looked up.</summary>
    sealed class Mover
    {
        /// <summary>Metres around the trigger's box. A walker looks again about once a second, a car about every other step.</summary>
        const float Margin = 1.5f;

        JBoundingBox reach;
        int version = -1;
        long stillSeen = -1;
        int hearingVersion;
        int layer;
        bool placed;
        Body? heardFor;
        int heardIn = -1;
        bool hears;

        public Collider Collider { get; private set; } = null!;

        /// <summary>Those of its body, in this step.</summary>
        public Surroundings Around { get; set; } = null!;

        /// <summary>Its surroundings while it is wide.</summary>
        public Surroundings Own { get; } = new();

        /// <summary>
        /// Whether it or its body hears triggers, which neither stops doing; asked again when anything comes to hear them
        /// or the collider goes over to another body.
        /// </summary>
        public bool Hears
        {
            get
            {
                var body = Collider.Owner;
                if (heardIn != SceneObject.TriggerHearingVersion || heardFor != body)
                    (hears, heardIn, heardFor) = (Listens(Collider), SceneObject.TriggerHearingVersion, body);
                return hears;
            }
        }

        public Mover Take(Collider collider)
        {
            (Collider, reach, version, stillSeen, placed, heardFor, heardIn) = (collider, default, -1, -1, false, null, -1);
            StillSolids.Clear();
            return this;
        }

        /// <summary>Lets go of the collider and the solids it found, which may be gone by the time it serves another.</summary>
        public Mover Forget()
        {
            (Collider, Around, heardFor, heardIn) = (null!, null!, null, -1);
            StillSolids.Clear();
            Own.Forget();
            return this;
        }

        /// <summary>Where it is in this step.</summary>
        public Convex Form { get; private set; }

        public JBoundingBox Box { get; private set; }

        /// <summary>A trigger brings its box along; a solid on a body at rest keeps the one worked out before.</summary>
        public Mover Place()
        {
            if (Collider.IsPlacedAsSolved)
            {
                (Form, Box, placed) = (Collider.Placed, Collider.PlacedBox, false);
                return this;
            }

            var form = Collider.SolverForm;
            if (!placed || form != Form)
                (Form, Box, placed) = (form, form.Box, true);
            return this;
        }

        public List<Candidate> StillSolids { get; } = [];

        /// <summary>
        /// A trigger that hears nothing keeps only the solids that hear it, since no other overlap is told to anyone. It
        /// looks again once anything comes to hear triggers. Nor does it keep the solids on layers that its own never
        /// meets, such as the ground round someone's sight; a change of layers is a still change, or its own. Still solids
        /// that change elsewhere leave what it found as it was.
        /// </summary>
        public void LookAround(Simulation simulation, in JBoundingBox box, int stillVersion, TreeChanges stillChanges)
        {
            var ownLayer = Collider.Object.Layer;
            var remembered = version == stillVersion && hearingVersion == SceneObject.TriggerHearingVersion
                && layer == ownLayer && reach.Contains(box) == JBoundingBox.ContainmentType.Contains
                && !stillChanges.Touched(reach, stillSeen, except: null);
            stillSeen = stillChanges.Count;
            if (remembered)
                return;

            var margin = new JVector(Margin);
            reach = new(box.Min - margin, box.Max + margin);
            (version, hearingVersion, layer) = (stillVersion, SceneObject.TriggerHearingVersion, ownLayer);
            StillSolids.Clear();
            var sink = new CollectStill(StillSolids, hearersOnly: !Hears, simulation.Filter, ownLayer);
            simulation.Solids.Query(ref sink, reach);
        }

        /// <summary>A still solid's box changes only with a still change, after which the trigger looks again.</summary>
        readonly struct CollectStill(List<Candidate> into, bool hearersOnly, PairFilter filter, int layer)
            : ISink<IDynamicTreeProxy>
        {
            public void Add(in IDynamicTreeProxy shape)
            {
                var owner = ((IColliderShape)shape).Owner;
                var hears = Listens(owner);
                if (owner.Owner == null && (hears || !hearersOnly) && filter.Layers(layer, owner.Object.Layer))
                    into.Add(new(shape, owner, shape.WorldBoundingBox, hears));
            }
        }
    }
}
