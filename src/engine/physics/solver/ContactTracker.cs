using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics.Solver;

/// <summary>Turns the solver's contacts into begin, stay and end notices, one per pair of colliders.</summary>
sealed class ContactTracker
{
    /// <summary>A swept body gets contacts ahead of time; they count once they push or are this near, in metres.</summary>
    const float TouchingGap = 0.01f;

    readonly Dictionary<ulong, Collider> colliders = [];
    readonly TouchSet touches = new();
    int[] order = [];
    (ulong, ulong)[] pairs = [];
    int substep;

    public void Add(Collider collider, List<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes)
            colliders[shape.ShapeId] = collider;
    }

    public void Remove(List<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes)
            colliders.Remove(shape.ShapeId);
    }

    /// <summary>The solver knows friction only per body, and lets the larger win.</summary>
    public void BlendSurfaces(World world)
    {
        foreach (ref var contact in world.RawData.ActiveContacts)
        {
            var (a, b) = (colliders[contact.Key.Key1].SurfaceOrDefault, colliders[contact.Key.Key2].SurfaceOrDefault);
            contact.Friction = a.FrictionWith(b);
            contact.Restitution = a.BounceWith(b);
        }
    }

    public void Gather(World world)
    {
        substep++;
        var active = world.RawData.ActiveContacts;
        foreach (var index in InPairOrder(active))
        {
            ref var contact = ref active[index];
            var (a, b) = (colliders[contact.Key.Key1], colliders[contact.Key.Key2]);
            var inUse = contact.UsageMask | contact.UsageMask >> 4;
            if ((inUse & ContactData.MaskContact0) != 0)
                Note(a, b, ref contact, ref contact.Contact0);
            if ((inUse & ContactData.MaskContact1) != 0)
                Note(a, b, ref contact, ref contact.Contact1);
            if ((inUse & ContactData.MaskContact2) != 0)
                Note(a, b, ref contact, ref contact.Contact2);
            if ((inUse & ContactData.MaskContact3) != 0)
                Note(a, b, ref contact, ref contact.Contact3);
        }
    }

    public void Report()
    {
        foreach (var touch in touches.All)
        {
            // A body that is moved or woken loses its contacts for one step, which is no parting.
            var missedBefore = touch.WasMissed;
            touch.WasMissed = !touch.Seen && !(IsAtRest(touch.A) && IsAtRest(touch.B));
            if (!touch.Seen && !(missedBefore && touch.WasMissed))
            {
                touch.Seen = true;
                continue;
            }

            var hook = !touch.Seen ? Hook.ContactEnd : touch.IsNew ? Hook.Contact : Hook.ContactStay;
            if (!touch.IsCurrent)
                continue;

            // Both hear of an impact even if the first handler removes its own object, as a shell does.
            var (first, second) = (Receiver(touch.A), Receiver(touch.B));
            var secondTicket = touch.B.Ticket;
            first.SendContact(hook, new(touch, forFirst: true));
            if (touch.B.Ticket == secondTicket)
                second.SendContact(hook, new(touch, forFirst: false));
        }

        touches.Sweep();
    }

    /// <summary>
    /// The contacts by their pairs of shapes. The solver lists them in the order in which its tree found them, which may
    /// differ between two runs of one game, and touches would begin, and their impulses add up, in another order.
    /// </summary>
    ReadOnlySpan<int> InPairOrder(Span<ContactData> active)
    {
        if (order.Length < active.Length)
            (order, pairs) = (new int[active.Length * 2], new (ulong, ulong)[active.Length * 2]);
        for (var i = 0; i < active.Length; i++)
            (order[i], pairs[i]) = (i, (active[i].Key.Key1, active[i].Key.Key2));
        Array.Sort(pairs, order, 0, active.Length);
        return order.AsSpan(0, active.Length);
    }

    static SceneObject Receiver(Collider collider) => collider.Owner?.Object ?? collider.Object;

    static bool IsAtRest(Collider collider) => collider.Owner?.Native is not { IsActive: true };

    static Vector3 VelocityOf(Collider collider) => collider.Owner?.VelocityBeforeSolve ?? Vector3.Zero;

    void Note(Collider a, Collider b, ref ContactData pair, ref ContactData.Contact point)
    {
        var normal = point.Normal.ToVector();
        var onA = (pair.Body1.Data.Position + point.RelativePosition1).ToVector();
        var onB = (pair.Body2.Data.Position + point.RelativePosition2).ToVector();
        var touch = touches.Find(a, b);
        var isPredicted = a.Owner?.Swept == true || b.Owner?.Swept == true;
        if (touch == null && isPredicted && point.Impulse <= 0 && Vector3.Dot(onB - onA, normal) > TouchingGap)
            return;

        touch ??= touches.Begin(a, b);
        if (!touch.Seen)
        {
            (touch.Seen, touch.Substep, touch.PointCount, touch.Impulse) = (true, substep, 0, Vector3.Zero);
            touch.Approach = VelocityOf(touch.A) - VelocityOf(touch.B);
        }

        normal = touch.A == a ? normal : -normal;
        touch.Impulse += normal * point.Impulse;
        if (touch.Substep == substep)
            touch.AddPoint(VelocityOf(a).LengthSquared() < VelocityOf(b).LengthSquared() ? onA : onB, normal);
    }
}
