namespace Engine.Scenes;

public static partial class Stage
{
    static readonly Dictionary<string, Action<Scene>> builders = [];
    static readonly List<SceneLoad> requests = [];

    /// <summary>Raised after a scene's objects are created and before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects are destroyed and before the next scene is built.</summary>
    public static event Action<Scene>? SceneUnloaded;

    public static IEnumerable<string> SceneNames => builders.Keys;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsLoaded(string name) => ActiveScene.Name == name || loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene at the end of the frame.</summary>
    public static SceneLoad Load(string name) => Request(name, frames: 0, () => LoadNow(name));

    /// <summary>Loads beside the active scene at the end of the frame.</summary>
    public static SceneLoad LoadAdditive(string name) => Request(name, frames: 0, () => LoadAdditiveNow(name));

    /// <summary>Reports progress from 0 to 0.9 over a few frames, then loads.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) =>
        Request(name, frames: 6, additive ? () => LoadAdditiveNow(name) : () => LoadNow(name));

    /// <summary>Unloads an additively loaded scene at the end of the frame.</summary>
    public static SceneLoad Unload(string name) => Request(name, frames: 0, () =>
    {
        if (loaded.Find(scene => scene.Name == name) is { } scene)
            Unload(scene);
    });

    /// <summary>Builds a scene that never wakes, for looking at what it holds.</summary>
    public static Scene Preview(string name) => Assemble(new(name) { IsPreview = true });

    static SceneLoad Request(string name, int frames, Action finish)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named {name}");
        requests.Add(new(frames, finish));
        return requests[^1];
    }

    internal static void AdvanceLoads()
    {
        // Loads asked for by the scenes that wake here wait for the next frame.
        for (int i = 0, count = requests.Count; i < count; i++)
            requests[i].Advance();
        requests.RemoveAll(request => request.IsDone);
    }

    static void LoadNow(string name)
    {
        UnloadAll();
        Time.MarkSceneLoad();
        Build(ActiveScene = new(name));
    }

    static void LoadAdditiveNow(string name)
    {
        loaded.Add(new(name));
        Build(loaded[^1]);
    }

    static void Build(Scene scene)
    {
        using (Nursery.Hold())
            Assemble(scene).Wake();
        Announce(SceneLoaded, scene);
    }

    static Scene Assemble(Scene scene) => BuildInto(scene, () =>
    {
        Log.Guard(() => builders[scene.Name](scene));
        scene.Wire();
        return scene;
    });

    static void UnloadAll()
    {
        while (loaded.Count > 0)
            Unload(loaded[^1]);
        Unload(ActiveScene);
    }

    static void Unload(Scene scene)
    {
        scene.DestroyAll();
        loaded.Remove(scene);
        if (scene.Name != "")
            Announce(SceneUnloaded, scene);
    }

    static void Announce(Action<Scene>? notice, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(notice))
            Log.Guard(() => listener(scene));
    }
}
