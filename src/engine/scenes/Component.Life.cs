/*
 * Carries a component from creation through enabling, starting and disabling to destruction.
 * SyncLife compares the switches and the object's active state with what has already happened, and
 * makes up the difference through BeginRunning and EndRunning, which also enter the component in
 * the hook lists and take it out. StartWaiting later calls OnStart for those queued in
 * waitingToStart. Destruction has to go through Retire, SayGoodbye and MarkDestroyed in that
 * order, as in DestroyNow.
 */
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

public abstract partial class Component
{
    static readonly List<Component> waitingToStart = [];

    internal ComponentKind Kind = null!;
    internal Slots HookSlots;

    bool created;
    bool dying;

    internal bool HasStarted { get; private set; }

    internal bool Uses(Hook hook) => (Kind.Hooks & hook) != 0;

    /// <summary>Runs a callback so that an error in it is logged and ends only that call.</summary>
    internal void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    internal void Guard<T>(Action<Component, T> call, T argument)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    /// <summary>A callback of its life, timed by kind while the frame's costs are broken down.</summary>
    void Timed(Action<Component> call, string doing)
    {
        if (!FrameCosts.ByKind)
        {
            Guard(call);
            return;
        }

        var charging = FrameCosts.Begin();
        Guard(call);
        FrameCosts.Charge(charging, GetType(), doing);
    }

    /// <summary>Brings the component in line with its switches. Any of the callbacks may flip them again.</summary>
    internal void SyncLife()
    {
        if (!created && !dying && Object.ActiveInHierarchy)
        {
            // Set before the callback, so that a switch flipped inside OnCreate re-enters SyncLife
            // without creating twice.
            created = true;
            Timed(c => c.OnCreate(), "Create");
        }

        // Worked out after OnCreate, which may have flipped a switch or, through a nested call,
        // already set the component running.
        bool shouldRun = created && !dying && Enabled && Object.ActiveInHierarchy;
        if (shouldRun && !IsRunning)
            BeginRunning();
        else if (!shouldRun && IsRunning)
            EndRunning();
    }

    void BeginRunning()
    {
        IsRunning = true;
        foreach (var list in HookList.All)
            list.Add(this);
        // Without an OnStart there is nothing to wait for. Otherwise HookList passes the component
        // over until StartWaiting has set HasStarted.
        if (!Uses(Hook.Start))
            HasStarted = true;
        else if (!HasStarted)
            waitingToStart.Add(this);
        Timed(c => c.OnEnable(), "Enable");
    }

    void EndRunning()
    {
        IsRunning = false;
        foreach (var list in HookList.All)
            list.Remove(this);
        Timed(c => c.OnDisable(), "Disable");
    }

    internal static void StartWaiting()
    {
        // Count is read anew each time, so a component enabled by another's OnStart starts in the
        // same pass.
        for (int i = 0; i < waitingToStart.Count; i++)
        {
            var component = waitingToStart[i];
            // One disabled while waiting is dropped here and queued again by BeginRunning; one
            // queued twice starts once.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Timed(c => c.OnStart(), "Start");
        }
        waitingToStart.Clear();
    }

    /// <summary>The first half of destruction: disabled for good, but still there for others' last callbacks.</summary>
    internal void Retire()
    {
        // From here on shouldRun can only be false, so SyncLife disables the component and no
        // switch can revive it.
        dying = true;
        SyncLife();
    }

    internal void SayGoodbye()
    {
        if (!created)
            return;
        created = false;
        Timed(c => c.OnDestroy(), "Destroy");
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Kind.Instances.Remove(this);
    }

    void IDestroyable.DestroyNow()
    {
        if (dying)
            return;
        // IsDestroyed stays false through OnDisable and OnDestroy; a nested DestroyNow from either
        // returns at the test above.
        Retire();
        SayGoodbye();
        MarkDestroyed();
        StopRoutines();
        Object.Detach(this);
    }

    internal void RunPhysicsStep() => OnPhysicsStep();
    internal void RunFrame() => OnFrame();
    internal void RunAfterFrame() => OnAfterFrame();
    internal void RunGui() => OnGui();
    internal void RunAppPause(bool paused) => OnAppPause(paused);
    internal void RunAppFocus(bool focused) => OnAppFocus(focused);
    internal void RunQuit() => OnQuit();

    /// <summary>The component's place in each <see cref="HookList"/>.</summary>
    [InlineArray(4)]
    internal struct Slots
    {
        int first;
    }
}
