namespace Engine.Scenes;

/// <summary>A named thing in a scene: a transform and the components on it.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public string Name;
    public string Tag = "";

    readonly List<Component> components = [];

    /// <summary>Makes a root of the scene being built, or else of the active scene.</summary>
    public SceneObject(string name) : this(name, null, dormant: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool dormant)
    {
        Name = name;
        this.dormant = dormant;
        Layer = parent?.Object.Layer ?? 0;
        Transform = new(this, parent);
        if (parent is null)
            Stage.SceneForNewObjects.Adopt(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    /// <summary>Raised after any object's layer changed.</summary>
    internal static event Action<SceneObject>? LayerChanged;

    public Transform Transform { get; }

    /// <summary>0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (ActiveInHierarchy)
                LayerChanged?.Invoke(this);
        }
    }

    /// <summary>The template that built this object, if it is the root of a copy.</summary>
    public Template? Template { get; internal set; }

    public Scene Scene => Transform.Root.Object.RootOf!;
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds this object as a root; null for children.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Every callback that some component here overrides, so that senders can skip the object.</summary>
    internal Hook Hooks { get; private set; }

    /// <summary>Rises whenever some object in play comes to hear triggers, which no object ever stops doing.</summary>
    internal static int TriggerHearingVersion { get; private set; }

    /// <summary>
    /// Changes whenever a component, a component's switch, a child or a child's own switch changes on this object or
    /// anywhere below it, so that whoever looks through a branch can keep what it found until then.
    /// </summary>
    internal int BranchVersion { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default)
    {
        var child = new SceneObject(name, Transform, dormant: false);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEuler = localEuler;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already on an object");

        component.Object = this;
        component.Kind = ComponentKind.Of(component.GetType());
        if (!Scene.IsPreview)
            component.Kind.Instances.Add(component);
        // An object out of play has no collider in the world, and those it brings in are looked at afresh; pools fill up
        // with new objects all the time, and each rise sends every neighbourhood of triggers back to the tree.
        if (ActiveInHierarchy && (component.Kind.Hooks & ~Hooks & (Hook.TriggerEnter | Hook.TriggerStay | Hook.TriggerExit)) != 0)
            TriggerHearingVersion++;
        Hooks |= component.Kind.Hooks;
        components.Add(component);
        NoteBranchChange();
        component.SyncLife();
        return component;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        NoteBranchChange();
    }

    internal void NoteBranchChange()
    {
        for (var link = Transform; link is not null; link = link.Parent)
            link.Object.BranchVersion++;
    }

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Object.SetLayerDeep(layer);
    }

    public override string ToString() => Name;
}
