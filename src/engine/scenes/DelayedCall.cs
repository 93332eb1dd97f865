/*
 * Keeps delayed calls in one shared list and runs those that have fallen due. Schedule adds an
 * entry, Cancel and CancelAll only mark it as over, and RunDue invokes what is due, then removes
 * entries that are over or whose owner is destroyed. Marking lets an action cancel calls while
 * RunDue is walking the list.
 */
namespace Engine.Scenes;

/// <summary>A call that is due after some game time, once or repeatedly, for as long as its owner exists.</summary>
public sealed class DelayedCall
{
    static readonly List<DelayedCall> pending = [];

    readonly IDestroyable owner;
    readonly Action action;
    readonly float period;
    double due;
    bool over;

    DelayedCall(IDestroyable owner, Action action, float period) =>
        (this.owner, this.action, this.period) = (owner, action, period);

    public bool IsWaiting => !over && !owner.IsDestroyed;

    public void Cancel() => over = true;

    internal static DelayedCall Schedule(IDestroyable owner, Action action, float seconds, float period)
    {
        pending.Add(new(owner, action, period) { due = Time.Precise + seconds - Wait.Slack });
        return pending[^1];
    }

    internal static void CancelAll(Component owner, Action? action)
    {
        foreach (var call in pending)
            call.over |= call.owner == owner && (action is null || call.action == action);
    }

    internal static bool IsPending(Component owner, Action action)
    {
        foreach (var call in pending)
        {
            if (call.IsWaiting && call.owner == owner && call.action == action)
                return true;
        }
        return false;
    }

    internal static void RunDue()
    {
        // The count is fixed first, so calls scheduled by an action wait for the next run.
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var call = pending[i];
            if (!call.IsWaiting || Time.Precise < call.due)
                continue;
            // Updated before the action runs, so that its own Cancel sticks. With period 0.5, due
            // 2.0 and a run at 3.2, it fires once and is next due at 2.5, so the next run fires
            // again.
            call.due += call.period;
            call.over = call.period <= 0;
            var charging = FrameCosts.ByKind ? FrameCosts.Begin() : default;
            Log.Guard(call.action, call.owner);
            if (FrameCosts.ByKind)
                FrameCosts.Charge(charging, call.owner.GetType(), "DelayedCall");
        }
        pending.RemoveAll(call => !call.IsWaiting);
    }
}
