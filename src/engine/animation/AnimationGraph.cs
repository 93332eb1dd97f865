namespace Engine.Animation;

/// <summary>Layers of states and the transitions between them. One graph serves any number of animators.</summary>
public sealed class AnimationGraph
{
    readonly List<GraphLayer> layers = [new(0, null)];

    /// <summary>Parameters that start at something other than 0.</summary>
    public Dictionary<AnimParam, float> Defaults { get; } = [];

    public GraphLayer Base => layers[0];
    public IReadOnlyList<GraphLayer> Layers => layers;

    /// <summary>A graph with one state per clip, named after it, for playing by name.</summary>
    public static AnimationGraph Of(params AnimationClip[] clips)
    {
        var graph = new AnimationGraph();
        foreach (var clip in clips)
            graph.Base.State(clip.Name, clip);
        return graph;
    }

    /// <summary>Adds a layer that overrides the named bones while it plays a motion.</summary>
    public GraphLayer AddLayer(IEnumerable<string> bones)
    {
        layers.Add(new(layers.Count, [.. bones.Select(BoneTrack.Names.IdOf)]));
        return layers[^1];
    }
}
