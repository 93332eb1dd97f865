namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Only the callbacks that a class overrides cost anything.
/// </summary>
public abstract partial class Component : IDestroyable
{
    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>The component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Object?.NoteBranchChange();
            field = value;
            if (Object is not null)
                SyncLife();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();
    public T Require<T>() where T : class => Object.Require<T>();
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);
    public List<T> GetAll<T>() where T : class => Object.GetAll<T>();
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Stage.DestroyAtFrameEnd(this);

    /// <summary>Runs the steps up to their first wait at once. The routine ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Object.StopRoutines(this);

    /// <summary>Calls back after game time, also on a disabled component or an inactive object.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCall.Schedule(this, action, seconds, period: 0);

    public DelayedCall Every(float firstDelay, float period, Action action) =>
        DelayedCall.Schedule(this, action, firstDelay, period);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? action = null) => DelayedCall.CancelAll(this, action);

    public bool IsDelayed(Action action) => DelayedCall.IsPending(this, action);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame in which the component runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and animator of the frame.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Once a frame, for immediate-mode developer panels.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroy() { }
}
