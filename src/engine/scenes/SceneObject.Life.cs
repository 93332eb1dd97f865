namespace Engine.Scenes;

public sealed partial class SceneObject
{
    // Switching is re-entrant, so each switch in progress borrows a list of its own.
    static readonly Stack<List<Component>> spareLists = [];

    /// <summary>True while a template is still building the object.</summary>
    bool dormant;

    bool dying;
    List<Routine>? routines;

    /// <summary>The object's own switch. Setting it runs the enable and disable callbacks at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Parent?.NoteBranchChange();
            field = value;
            SyncActive();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    bool ShouldBeActive => Active && !dormant && !dying && (Parent?.ActiveInHierarchy ?? RootOf is { IsAwake: true });

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    public void DestroyAfter(float seconds) => DelayedCall.Schedule(this, Destroy, seconds, period: 0);

    /// <summary>Lets a root outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            Stage.Kept.Adopt(this);
    }

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Disables everything first, so that no last callback meets a half-destroyed neighbour.</summary>
    internal static void DestroyTogether(List<SceneObject> roots)
    {
        roots.RemoveAll(root => root.dying);
        foreach (var root in roots)
            root.dying = true;
        foreach (var root in roots)
            root.SyncActive();

        // Only now, because a child that a disable callback handed back to its pool lives on.
        List<Component> doomed = [];
        foreach (var root in roots)
            root.CollectInChildren(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.Retire();
        foreach (var component in doomed)
            component.SayGoodbye();
        foreach (var root in roots)
        {
            root.MarkDestroyed();
            root.Transform.LeaveParent();
            root.RootOf?.Release(root);
            root.RootOf = Stage.Shelf;
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = dying = true;
        foreach (var component in components)
            component.MarkDestroyed();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.MarkDestroyed();
    }

    internal void Wake()
    {
        dormant = false;
        SyncActive();
    }

    internal void SyncActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SpreadActive(affected);
        SyncComponents(affected, waking: ActiveInHierarchy);
        affected.Clear();
        spareLists.Push(affected);
    }

    /// <summary>Updates the flags of the whole branch before any callback runs.</summary>
    internal void SpreadActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            StopRoutines(null);
        affected.AddRange(components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.SpreadActive(affected);
    }

    internal static void SyncComponents(List<Component> affected, bool waking)
    {
        foreach (var component in affected)
        {
            if (component.Kind.IsBuiltIn == waking)
                component.SyncLife();
        }

        foreach (var component in affected)
        {
            if (component.Kind.IsBuiltIn != waking)
                component.SyncLife();
        }
    }

    internal void Track(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(old => !old.IsRunning);
        routines.Add(routine);
    }

    internal void StopRoutines(Component? owner)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (owner is null || routines[i].Owner == owner)
                routines[i].Stop();
        }
    }
}
