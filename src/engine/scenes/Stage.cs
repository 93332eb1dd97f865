namespace Engine.Scenes;

/// <summary>The loaded scenes, and searches across them.</summary>
public static partial class Stage
{
    /// <summary>Holds template samples, which never wake.</summary>
    internal static readonly Scene Shelf = new("Shelf") { IsPreview = true };

    static readonly List<IDestroyable> doomed = [];
    static readonly List<Scene> loaded = [];
    static Scene? building;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Kept { get; } = new("Kept") { IsAwake = true };

    /// <summary>The scene of the last single load. New objects go here.</summary>
    public static Scene ActiveScene { get; private set; } = new("") { IsAwake = true };

    /// <summary>The active scene, those loaded beside it, then the kept objects.</summary>
    public static IEnumerable<Scene> AllScenes => [ActiveScene, .. loaded, Kept];

    internal static Scene SceneForNewObjects => building ?? ActiveScene;

    /// <summary>Any such component on an active object, or on any object if asked.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var kind in KindsOf<T>.Known)
        {
            foreach (var component in kind.Instances)
            {
                if (includeInactive || component.Object.ActiveInHierarchy)
                    return component as T;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var kind in KindsOf<T>.Known)
        {
            foreach (var component in kind.Instances)
            {
                if (includeInactive || component.Object.ActiveInHierarchy)
                    found.Add((T)(object)component);
            }
        }

        return found;
    }

    /// <summary>An object by its path from a root of any scene, active or not.</summary>
    public static SceneObject? FindObject(string path) =>
        AllScenes.Select(scene => scene.FindObject(path)).FirstOrDefault(found => found is not null);

    /// <summary>The active objects with a tag. It walks every scene, so keep the result.</summary>
    public static IEnumerable<SceneObject> FindWithTag(string tag) =>
        AllScenes.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Transform.Branch())
            .Select(transform => transform.Object)
            .Where(found => found.ActiveInHierarchy && found.Tag == tag);

    /// <summary>Destroys everything, kept objects included, and leaves an empty scene.</summary>
    public static void Clear()
    {
        requests.Clear();
        UnloadAll();
        Kept.DestroyAll();
        ActiveScene = new("") { IsAwake = true };
    }

    internal static T BuildInto<T>(Scene scene, Func<T> build)
    {
        var outer = building;
        building = scene;
        try
        {
            return build();
        }
        finally
        {
            building = outer;
        }
    }

    internal static void DestroyAtFrameEnd(IDestroyable thing) => doomed.Add(thing);

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    /// <summary>Calls every component on an active object that overrides the hook.</summary>
    internal static void Notify(Hook hook, Action<Component> call)
    {
        foreach (var component in ComponentKind.All.Where(kind => kind.Hooks.HasFlag(hook))
            .SelectMany(kind => kind.Instances).ToList())
        {
            if (component.Object.ActiveInHierarchy)
                component.Guard(call);
        }
    }

    /// <summary>
    /// The kinds of component that are a <typeparamref name="T"/>, in the order of <see cref="ComponentKind.All"/>. Asking
    /// every kind whether it is one took most of a search's time.
    /// </summary>
    static class KindsOf<T>
    {
        static readonly List<ComponentKind> known = [];
        static int asked;

        public static List<ComponentKind> Known
        {
            get
            {
                for (var all = ComponentKind.All; asked < all.Count; asked++)
                {
                    if (all[asked].Type.IsAssignableTo(typeof(T)))
                        known.Add(all[asked]);
                }

                return known;
            }
        }
    }
}
