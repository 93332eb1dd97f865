/*
 * Tells the solver whether two shapes may collide. The simulation installs Filter as the world's
 * broad-phase filter; it asks Meet about owners, layers and ignored pairs, then looks at joints,
 * and leaves the memo of swept paths, the dearest test, for last. SetLayers and Ignore change the
 * tables that Meet reads.
 */
using Jitter2.Collision;

namespace Engine.Physics.Solver;

/// <summary>Decides which colliders may meet: by layer, by joint and by request.</summary>
sealed class PairFilter : IBroadPhaseFilter
{
    readonly int[] passesThrough = new int[32];
    readonly Dictionary<long, (Collider A, Collider B)> ignored = [];

    public PathMemo Paths { get; } = new();

    /// <summary>
    /// The lower ticket fills the upper half, so the order of the arguments does not matter:
    /// tickets 7 and 3 give 3 &lt;&lt; 32 | 7 either way.
    /// </summary>
    public static long Key(Collider a, Collider b) =>
        (long)Math.Min(a.Ticket, b.Ticket) << 32 | (uint)Math.Max(a.Ticket, b.Ticket);

    /// <summary>
    /// Most neighbours in a city are two static shapes, and the solver would look at every such pair in each step.
    /// </summary>
    public static bool IsWorthWatching(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((IColliderShape)a).Owner.Owner != ((IColliderShape)b).Owner.Owner;

    public bool Layers(int a, int b) => (passesThrough[a] & 1 << b) == 0;

    public int LayersMet(int layer) => ~passesThrough[layer];

    /// <summary>Told whenever which layers meet changes.</summary>
    public event Action? LayersChanged;

    public void SetLayers(int a, int b, bool collide)
    {
        LayersChanged?.Invoke();
        // Both rows are written, so that Layers(a, b) and Layers(b, a) agree.
        passesThrough[a] = collide ? passesThrough[a] & ~(1 << b) : passesThrough[a] | 1 << b;
        passesThrough[b] = collide ? passesThrough[b] & ~(1 << a) : passesThrough[b] | 1 << a;
    }

    public void Ignore(Collider a, Collider b, bool ignore)
    {
        // An entry whose colliders have changed tickets since it was stored no longer matches its
        // key, and is dropped.
        foreach (var (key, pair) in ignored)
        {
            if (key != Key(pair.A, pair.B))
                ignored.Remove(key);
        }

        if (ignore && a.Ticket != 0 && b.Ticket != 0)
            ignored[Key(a, b)] = (a, b);
        else
            ignored.Remove(Key(a, b));
        a.Owner?.Native?.ClearContactCache();
        b.Owner?.Native?.ClearContactCache();
    }

    /// <summary>
    /// Two colliders without a body share the null owner, so they do not meet.
    /// </summary>
    public bool Meet(Collider a, Collider b) =>
        a.Owner != b.Owner && Layers(a.Object.Layer, b.Object.Layer) && (ignored.Count == 0 || !ignored.ContainsKey(Key(a, b)));

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((IColliderShape)proxyA).Owner, ((IColliderShape)proxyB).Owner);
        return Meet(a, b) && !(a.Owner != null && b.Owner != null && a.Owner.Jointed.Contains(b.Owner))
            && Paths.MayMeetAhead(proxyA, proxyB);
    }
}
