namespace Engine.Ui.Layout;

/// <summary>
/// Sizes and places a branch of rectangles: all widths first, since the height of wrapped text depends on them.
/// </summary>
static class LayoutPass
{
    static readonly List<UiRect> scratch = [];

    public static void Run(UiRect root, List<UiRect>? nodes = null)
    {
        nodes ??= scratch;
        nodes.Clear();
        Gather(root.Transform, null, nodes);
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

    static void Gather(Transform transform, UiRect? above, List<UiRect> nodes)
    {
        if (transform.Get<UiRect>() is { } node)
        {
            node.BeginLayout(above, isBranchRoot: above is null);
            nodes.Add(above = node);
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            if (transform.Child(i).Object.Active)
                Gather(transform.Child(i), above, nodes);
        }
    }
}
