namespace Engine.Animation;

/// <summary>
/// Plays a graph on the bones below its object, which it finds by name. It talks to the receivers on its object and below,
/// down to the next animator. While disabled, its pose and state stand still and its triggers are kept.
/// </summary>
public sealed partial class Animator : Component
{
    static readonly List<Animator> running = [];
    static readonly List<Animator> due = [];

    public AnimatorUpdate UpdateMode;
    public float Speed = 1;
    public bool ApplyRootMotion;

    readonly List<string> passedEvents = [];
    readonly List<Component> receivers = [];

    /// <summary>The version of the branch that <see cref="receivers"/> were found in.</summary>
    int receiversFoundIn;
    bool receiversFound;
    Dictionary<string, AnimationClip>? overrides;
    LayerPlayer[]? players;
    PoseMixer? mixer;

    /// <summary>Setting it resets the state and the parameters.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    }

    public bool IsReady => Graph is not null && Object.ActiveInHierarchy;

    LayerPlayer[] Players => players ??= [.. Graph?.Layers.Select(layer => new LayerPlayer(this, layer)) ?? []];

    PoseMixer Mixer
    {
        get
        {
            if (mixer is null)
                (mixer = new(Transform)).Bind();
            return mixer;
        }
    }

    /// <summary>Goes back to the first states and the default parameters, and finds the bones again.</summary>
    public void Rebind()
    {
        Restart();
        Mixer.Bind();
    }

    public void Play(string state, int layer = 0, float time = 0, float blend = 0) => Players[layer].Play(state, time, blend);

    /// <summary>During a transition, the state that is fading in.</summary>
    public AnimStateInfo CurrentState(int layer = 0) => layer < Players.Length ? Players[layer].Current.Info : new("", 0, 0, 0);

    public bool IsInTransition(int layer = 0) => layer < Players.Length && Players[layer].InTransition;

    /// <summary>Makes this animator alone play another clip wherever its graph has the named one.</summary>
    public void OverrideClip(string name, AnimationClip clip) => (overrides ??= [])[name] = clip;

    public Transform? Bone(string name) => Mixer.Bone(name);

    /// <summary>False once a hook has pooled the object or swapped the graph in the middle of an update.</summary>
    internal bool Plays(LayerPlayer player) => players.AsSpan().Contains(player);

    internal AnimationClip Resolve(AnimationClip clip) => overrides?.GetValueOrDefault(clip.Name) ?? clip;

    internal static void UpdateAll(bool inPhysicsStep)
    {
        due.AddRange(running);
        foreach (var animator in due)
        {
            if (animator.IsRunning && animator.Graph is not null
                && animator.UpdateMode == AnimatorUpdate.PhysicsStep == inPhysicsStep)
                animator.Guard(component => ((Animator)component).Update());
        }
        due.Clear();
    }

    protected override void OnCreate() => _ = Mixer;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);

        // A pooled object comes back in its first state.
        if (!Object.ActiveInHierarchy)
            Restart();
    }

    void Restart()
    {
        players = null;
        ResetParameters();
    }

    void Update()
    {
        float seconds = UpdateMode == AnimatorUpdate.RealTime ? Time.RealDelta : Time.Delta;
        RootMotion root = default, unused = default;
        var layers = Players;
        passedEvents.Clear();
        for (int i = 0; i < layers.Length; i++)
            layers[i].Advance(seconds * Speed, ref i == 0 ? ref root : ref unused, passedEvents);

        // A hook may have pooled the object or swapped the graph.
        if (!IsRunning || players != layers)
            return;

        foreach (var layer in layers)
            layer.Pose(Mixer);
        Mixer.Apply();

        FindReceiversOnChange();
        if (seconds > 0)
            DeliverRootMotion(root, seconds);
        SolveIk();
        DeliverEvents();
    }

    /// <summary>Looks through the rig again only when a component, a child or a switch in it has changed.</summary>
    void FindReceiversOnChange()
    {
        if (receiversFound && receiversFoundIn == Object.BranchVersion)
            return;
        receivers.Clear();
        FindReceivers(Object);
        (receiversFound, receiversFoundIn) = (true, Object.BranchVersion);
    }

    void FindReceivers(SceneObject under)
    {
        int before = receivers.Count;
        for (int i = 0; i < under.Components.Count; i++)
        {
            var component = under.Components[i];
            if (component is Animator && under != Object)
            {
                receivers.RemoveRange(before, receivers.Count - before);
                return;
            }
            if (!component.Kind.IsBuiltIn && component is IRootMotionReceiver or IIkReceiver or IClipEventReceiver)
                receivers.Add(component);
        }

        for (int i = 0; i < under.Transform.ChildCount; i++)
        {
            if (under.Transform.Child(i).Object is { Active: true } child)
                FindReceivers(child);
        }
    }

    void DeliverEvents()
    {
        foreach (string name in passedEvents)
        {
            foreach (var receiver in receivers)
            {
                // An earlier event of the same update may have pooled the object.
                if (receiver is IClipEventReceiver && receiver.Object.ActiveInHierarchy)
                    receiver.Guard(static (listener, passed) => ((IClipEventReceiver)listener).OnClipEvent(passed), name);
            }
        }
    }
}
