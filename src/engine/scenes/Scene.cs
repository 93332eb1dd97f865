namespace Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    readonly List<SceneObject> roots = [];
    readonly List<Action> wiring = [];

    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while the scene is being built: no callback runs until all of it is there.</summary>
    public bool IsAwake { get; internal set; }

    /// <summary>It never wakes, and searches across the stage do not see into it.</summary>
    internal bool IsPreview { get; init; }

    public SceneObject Add(string objectName, Vector3 position = default, Vector3 euler = default)
    {
        var root = Stage.BuildInto(this, () => new SceneObject(objectName));
        root.Transform.SetLocalPose(position, Quaternion.Euler(euler));
        return root;
    }

    /// <summary>Adds a root that is named after its one component.</summary>
    public T Add<T>(T component) where T : Component => Add(component.GetType().Name).Add(component);

    /// <summary>Runs once every builder has finished and before any callback, for wiring between areas.</summary>
    public void AfterBuild(Action wire) => wiring.Add(wire);

    /// <summary>The first such component in the scene, active or not.</summary>
    public T? Find<T>() where T : class =>
        roots.Select(root => root.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null);

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Scene {name} has no {typeof(T).Name}");

    public List<T> FindAll<T>() where T : class => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>An object by its path from a root, such as "UI/Canvas/Game", active or not.</summary>
    public SceneObject? FindObject(string path)
    {
        string[] parts = path.Split('/', 2);
        return roots.Where(root => root.Name == parts[0])
            .Select(root => parts.Length == 1 ? root : root.Transform.Find(parts[1])?.Object)
            .FirstOrDefault(found => found is not null);
    }

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        int index = roots.LastIndexOf(root);
        if (index >= 0)
            roots.RemoveAt(index);
        root.RootOf = null;
    }

    internal void Wire()
    {
        for (int i = 0; i < wiring.Count; i++)
            Log.Guard(wiring[i]);
        wiring.Clear();
    }

    internal void Wake()
    {
        IsAwake = true;
        List<Component> affected = [];
        foreach (var root in roots)
            root.SpreadActive(affected);
        SceneObject.SyncComponents(affected, waking: true);
    }

    internal void DestroyAll()
    {
        // Last callbacks may leave new roots behind, such as pooled objects taken out of their parents.
        while (roots.Count > 0)
        {
            List<SceneObject> doomed = [.. roots];
            roots.Clear();
            SceneObject.DestroyTogether(doomed);

            // A static field often goes on holding one destroyed component, which must not keep the whole scene in memory.
            foreach (var root in doomed)
                root.Transform.Dismantle();
        }
    }
}
