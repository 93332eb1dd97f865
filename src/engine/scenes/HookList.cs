/*
 * Holds the running components that override one recurring callback and calls them in turn.
 * BeginRunning and EndRunning in Component call Add and Remove, and GameLoop calls Run. Each
 * component stores its position in HookSlots under this list's index, so Remove needs no search.
 * That position must always match members, which is why only CloseHoles, at the start of Run,
 * moves entries.
 */
namespace Engine.Scenes;

/// <summary>The components that want one recurring callback, in the order in which they were enabled.</summary>
sealed class HookList(Hook hook, int index, Action<Component> call)
{
    public static readonly HookList PhysicsStep = new(Hook.PhysicsStep, 0, c => c.RunPhysicsStep());
    public static readonly HookList Frame = new(Hook.Frame, 1, c => c.RunFrame());
    public static readonly HookList AfterFrame = new(Hook.AfterFrame, 2, c => c.RunAfterFrame());
    public static readonly HookList Gui = new(Hook.Gui, 3, c => c.RunGui());
    /// <summary>
    /// Has to stay below the four lists, since static fields are initialised in the order written
    /// and it would otherwise hold nulls.
    /// </summary>
    public static readonly HookList[] All = [PhysicsStep, Frame, AfterFrame, Gui];

    // Removal leaves a hole, so it costs the same in any scene and is safe in the middle of a run.
    readonly List<Component?> members = [];
    readonly string doing = hook.ToString();
    int holes;

    public void Add(Component component)
    {
        if (!component.Uses(hook))
            return;
        component.HookSlots[index] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        if (!component.Uses(hook))
            return;
        // A component disabled in the middle of a run is skipped if its turn has not come. Enabled
        // again, it joins at the end.
        members[component.HookSlots[index]] = null;
        holes++;
    }

    public void Run()
    {
        // With 80 entries the list closes up at the eleventh hole; with fewer than 8, at the
        // first.
        if (holes > members.Count / 8)
            CloseHoles();

        if (FrameCosts.ByKind)
        {
            RunTimed();
            return;
        }

        // The count is fixed first, so a component that a callback enables is not called until the
        // next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { HasStarted: true } component)
                component.Guard(call);
        }
    }

    void RunTimed()
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { HasStarted: true } component)
                continue;
            var charging = FrameCosts.Begin();
            component.Guard(call);
            FrameCosts.Charge(charging, component.GetType(), doing);
        }
    }

    void CloseHoles()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            component.HookSlots[index] = kept;
            members[kept++] = component;
        }
        members.RemoveRange(kept, members.Count - kept);
        holes = 0;
    }
}
