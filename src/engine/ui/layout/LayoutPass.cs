namespace Engine.Ui.Layout;

/// <summary>
/// Sizes and places a branch of rectangles: all widths first, since the height of wrapped text depends on them.
/// </summary>
static class LayoutPass
{
    static readonly Outline scratch = new();

    /// <summary>Gathers the branch afresh, for a branch that is laid out only now and then.</summary>
    public static void Run(UiRect root)
    {
        scratch.Forget();
        Run(root, scratch);
    }

    /// <summary>Looks through the branch again only when an object, a component or a switch in it has changed.</summary>
    public static void Run(UiRect root, Outline outline)
    {
        bool known = outline.IsUpToDate(root.Object);
        if (!known)
            outline.Gather(root);

        var nodes = outline.Nodes;
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].BeginLayout(outline.Above[i], isBranchRoot: outline.Above[i] is null, partsKnown: known);
        for (int axis = 0; axis < 2; axis++)
        {
            for (int i = nodes.Count - 1; i >= 0; i--)
                nodes[i].Measure(axis);
            foreach (var node in nodes)
                node.Arrange(axis);
        }

        foreach (var node in nodes)
            node.EndLayout();
    }
}

/// <summary>The active rectangles of a branch, back to front, each with the nearest one above it in the branch.</summary>
sealed class Outline
{
    int version;
    bool isKnown;

    public List<UiRect> Nodes { get; } = [];
    public List<UiRect?> Above { get; } = [];

    public bool IsUpToDate(SceneObject root) => isKnown && version == root.BranchVersion;

    public void Forget() => isKnown = false;

    public void Gather(UiRect root)
    {
        Nodes.Clear();
        Above.Clear();
        Gather(root.Transform, null);
        (version, isKnown) = (root.Object.BranchVersion, true);
    }

    void Gather(Transform transform, UiRect? above)
    {
        if (transform.Get<UiRect>() is { } node)
        {
            Nodes.Add(node);
            Above.Add(above);
            above = node;
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            if (transform.Child(i).Object.Active)
                Gather(transform.Child(i), above);
        }
    }
}
