namespace Game.Tests.City;

/// <summary>An empty stage with a viewer, the sector grid and a way to draw roads.</summary>
public abstract class CityFixture : IDisposable
{
    protected CityFixture()
    {
        var eye = new SceneObject("Viewer") { Tag = Camera.MainTag };
        eye.Add(new Camera());
        Viewer = eye.Transform;
        Viewer.Position = new(50, 0, 50);
        Grid = new SceneObject("Grid").Add(new SectorManager());
    }

    protected Transform Viewer { get; }

    protected SectorManager Grid { get; }

    public void Dispose()
    {
        Stage.Clear();
        GC.SuppressFinalize(this);
    }

    protected static void Run(float seconds, Action? eachStep = null)
    {
        for (int step = 0; step < Calc.RoundToInt(seconds / Time.Step); step++)
        {
            eachStep?.Invoke();
            GameLoop.RunFrame(Time.Step);
        }
    }

    protected static Node NodeAt(float x, float z, params Node[] linked)
    {
        var node = new SceneObject("Node")
            .Add(new Node { LineCount = 2, NodeLinks = [.. linked.Select(other => new NodeLink(other))] });
        node.Transform.Position = new(x, 0, z);
        return node;
    }

    /// <summary>The nodes of one road through the corners, given as (x, z).</summary>
    protected static List<Node> Road(params Vector2[] corners)
    {
        var nodes = new List<Node>();
        foreach (var corner in corners)
            nodes.Add(NodeAt(corner.X, corner.Y, [.. nodes.TakeLast(1)]));
        return nodes;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}");
}
