namespace Game.Core.Pooling;

/// <summary>The pool of one template.</summary>
public sealed class PoolConfig(Template prefab, SceneObject wrapper)
{
    public const int InitialCount = 2;
    public const int MaximumCount = 100;

    public Template Prefab => prefab;

    /// <summary>The parent under which vacant copies are parked.</summary>
    public SceneObject Wrapper => wrapper;

    public int ItemsInUse { get; internal set; }

    /// <summary>Last parked, first taken.</summary>
    internal Stack<PooledCopy> Vacant { get; } = [];
}
