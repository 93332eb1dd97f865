using Jitter2.Collision;

namespace Engine.Physics.Solver;

/// <summary>
/// Finds what overlaps the triggers. It searches from the colliders that have a body, so static triggers cost nothing.
/// </summary>
sealed class TriggerTracker
{
    readonly List<Collider> movers = [];
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly TouchSet overlaps = new();

    public void Add(Collider collider)
    {
        if (collider.Owner != null)
            movers.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Owner != null)
            movers.Remove(collider);
    }

    public void Gather(Simulation simulation)
    {
        foreach (var mover in movers)
        {
            var form = mover.SolverForm;
            var box = form.Box;
            nearby.Clear();
            simulation.Sensors.Query(nearby, box);
            if (mover.IsTrigger)
                simulation.Solids.Query(nearby, box);

            foreach (var shape in nearby)
            {
                var other = ((IColliderShape)shape).Owner;
                if (IsLeftToOther(mover, other) || !simulation.Filter.Meet(mover, other) || !(Listens(mover) || Listens(other)))
                    continue;
                if (Casts.Overlaps(form, shape))
                    (overlaps.Find(mover, other) ?? overlaps.Begin(mover, other)).Seen = true;
            }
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

    /// <summary>When both move, each finds the other, and one test is enough.</summary>
    static bool IsLeftToOther(Collider mover, Collider other) => other.Owner != null && other.Ticket < mover.Ticket;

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
}
