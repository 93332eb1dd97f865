using System.Collections.Concurrent;
using System.Reflection;
using System.Threading.Tasks;

namespace Engine.Scenes;

/// <summary>Makes what templates and clips would otherwise make at their first use, which would stall that frame.</summary>
public static class WarmUp
{
    static readonly HashSet<string> knownTemplates = [];
    static readonly Queue<Template> templates = [];
    static readonly ConcurrentQueue<Lazy<BoneTrack[]>> clips = [];
    static readonly ConcurrentQueue<Action> ahead = [];
    static bool isWanted;
    static bool sceneIsNew;

    /// <summary>Call it before any content is touched, with the game's code. It only pays where somebody is watching.</summary>
    public static void Begin(params Assembly[] code)
    {
        isWanted = true;
        Stage.SceneLoaded += _ => sceneIsNew = true;
        Precompiler.Start([.. code, typeof(WarmUp).Assembly, PhysicsWorld.SolverCode]);
    }

    /// <summary>
    /// Makes, on spare cores, what a later scene will need; whoever then asks for it meets any failure. It waits for
    /// <see cref="StartAhead"/>, since it takes every core and would hold up the first picture. Most of what it makes lives
    /// on, so the runtime's youngest objects are left to themselves until it ends.
    /// </summary>
    public static void Ahead(Action work) => ahead.Enqueue(work);

    /// <summary>Call whenever a picture is on the screen. Starts the work that waits for the first.</summary>
    public static void StartAhead()
    {
        while (ahead.TryDequeue(out var work))
        {
            _ = Task.Run(() =>
            {
                using (Nursery.Hold())
                    work();
            });
        }
    }

    /// <summary>Catches up with what the latest scene declared. It takes a while, so do it while the screen is covered.</summary>
    public static void Run()
    {
        if (!sceneIsNew)
            return;
        sceneIsNew = false;

        // Building one template brings others to light, such as a car's wreck.
        while (TakeTemplate() is { } template)
            Log.Guard(() => PaintEffects(template.Sample));

        Log.Guard(() => Parallel.ForEach(clips.ToArray(), tracks => _ = tracks.Value));
        clips.Clear();

        // Loading leaves so much garbage that a full collection is due, and would otherwise come in the middle of play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Makes one of the things that <see cref="Run"/> would make, for a thread that would otherwise only wait for other cores.
    /// False once nothing is left to make.
    /// </summary>
    public static bool RunOne()
    {
        if (TakeTemplate() is { } template)
            Log.Guard(() => PaintEffects(template.Sample));
        else if (clips.TryDequeue(out var tracks))
            Log.Guard(() => _ = tracks.Value);
        else
            return false;
        return true;
    }

    /// <summary>The next template to sample. The city's cores may declare more meanwhile.</summary>
    static Template? TakeTemplate()
    {
        lock (knownTemplates)
            return templates.TryDequeue(out var template) ? template : null;
    }

    internal static void Note(Template template)
    {
        lock (knownTemplates)
        {
            if (isWanted && knownTemplates.Add(template.Name))
                templates.Enqueue(template);
        }
    }

    internal static Lazy<BoneTrack[]> Note(Lazy<BoneTrack[]> tracks)
    {
        if (isWanted)
            clips.Enqueue(tracks);
        return tracks;
    }

    static void PaintEffects(SceneObject sample)
    {
        foreach (var visual in sample.GetAllInChildren<Visual>(includeInactive: true))
            _ = visual.Material.Texture?.Pixels;
    }
}
