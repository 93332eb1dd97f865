/*
 * Keeps the links of the transform tree, each held twice: in the child's parent field and in the
 * parent's children list. SetParent moves a branch by LeaveParent and then JoinParent, and keeps
 * the scene's list of roots in step, since an object without a parent is a root. Joining, leaving
 * and reordering note a branch change on the parent, which tells those who cache searches to look
 * again.
 */
namespace Engine.Scenes;

public sealed partial class Transform
{
    Transform? parent;
    List<Transform>? children;

    internal Transform(SceneObject owner, Transform? firstParent)
    {
        Object = owner;
        JoinParent(firstParent);
    }

    /// <summary>Raised after any transform got another parent.</summary>
    internal static event Action<Transform>? Reparented;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;
    public int ChildCount => children?.Count ?? 0;
    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)children ?? [];

    /// <summary>The place among the parent's children, which is also the interface's drawing order.</summary>
    public int SiblingIndex
    {
        get => parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            // The count is taken after the removal: of 3 siblings 2 remain, so int.MaxValue clamps
            // to 2, the end.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent.Object.NoteBranchChange();
        }
    }

    public Transform Child(int index) => children![index];

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (parent?.IsUnder(ancestor) ?? false);

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || IsDestroyed)
            return;
        // IsUnder also counts the transform itself. A loop of parents would leave Root recursing
        // without end.
        if (newParent is not null && newParent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself");

        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, WorldScale);
        // Read while still linked: Scene goes through the topmost transform's RootOf, which is
        // null once this object is cut loose.
        var scene = Object.Scene;
        Object.RootOf?.Release(Object);
        LeaveParent();
        JoinParent(newParent);
        if (newParent is null)
            scene.Adopt(Object);

        Invalidate();
        if (keepWorldPose)
        {
            // A world scale of 2 put under a parent of scale 4 becomes a local 0.5.
            LocalScale = Divide(oldScale, newParent?.WorldScale ?? Vector3.One);
            SetPose(oldPosition, oldRotation);
        }

        // The new parent may switch the branch on or off, so enable and disable callbacks run
        // here, before Reparented is raised.
        Object.SyncActive();
        Reparented?.Invoke(this);
    }

    /// <summary>A descendant by its path of names, such as "metarig/hips". Inactive objects count.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        for (int i = 0; i < ChildCount; i++)
        {
            // For "metarig/hips", a child named metarig without hips is passed over and a later
            // one of that name is tried.
            if (head.SequenceEqual(Child(i).Name) && (slash < 0 ? Child(i) : Child(i).Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        for (int i = 0; i < ChildCount; i++)
        {
            // A deep match under an earlier child wins over a later child that has the name
            // itself.
            if ((Child(i).Name == name ? Child(i) : Child(i).FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This transform and all below it, depth first.</summary>
    public IEnumerable<Transform> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    /// <summary>Cuts every link in a destroyed branch.</summary>
    internal void Dismantle()
    {
        // Children go first, while the list that leads to them is still there.
        children?.ForEach(child => child.Dismantle());
        (parent, children) = (null, null);
    }

    internal void LeaveParent()
    {
        if (parent is null)
            return;
        parent.children!.RemoveAt(parent.children.LastIndexOf(this));
        parent.Object.NoteBranchChange();
        parent = null;
    }

    void JoinParent(Transform? newParent)
    {
        parent = newParent;
        if (parent is null)
            return;
        (parent.children ??= []).Add(this);
        parent.Object.NoteBranchChange();
    }
}
