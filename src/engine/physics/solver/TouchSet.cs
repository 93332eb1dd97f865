namespace Engine.Physics.Solver;

/// <summary>The touches going on, in the order in which they began.</summary>
sealed class TouchSet
{
    readonly Dictionary<long, Touch> byKey = [];
    readonly Stack<Touch> spare = [];

    public List<Touch> All { get; } = [];

    public Touch? Find(Collider a, Collider b) => byKey.GetValueOrDefault(PairFilter.Key(a, b));

    public Touch Begin(Collider a, Collider b)
    {
        var touch = spare.Count > 0 ? spare.Pop() : new();
        (touch.A, touch.B, touch.Key, touch.IsNew, touch.Seen) = (a, b, PairFilter.Key(a, b), true, false);
        byKey[touch.Key] = touch;
        All.Add(touch);
        return touch;
    }

    /// <summary>Forgets those not seen in this step, and readies the rest for the next.</summary>
    public void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var touch = All[i];
            if (touch.Seen && touch.IsCurrent)
            {
                touch.Seen = touch.IsNew = false;
                All[kept++] = touch;
                continue;
            }

            byKey.Remove(touch.Key);
            touch.A = touch.B = null!;
            spare.Push(touch);
        }

        All.RemoveRange(kept, All.Count - kept);
    }
}
