namespace Engine.Navigation;

/// <summary>A route as a line of corners, its start and its end among them.</summary>
public sealed class NavPath
{
    internal readonly List<Vector3> Points = [];

    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>False when it ends short of the goal that was asked for.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        Points.Clear();
        IsComplete = false;
    }
}
