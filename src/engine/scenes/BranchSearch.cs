namespace Engine.Scenes;

/// <summary>
/// What the last search below an object found, kept until a component, a child or a switch anywhere in that branch
/// changes. For code that asks the same branch the same question many times a second.
/// </summary>
public struct BranchSearch<T> where T : class
{
    SceneObject? searched;
    int version;
    T? found;

    /// <summary>The same as <see cref="SceneObject.GetInChildren{T}"/> on active objects.</summary>
    public T? InChildren(SceneObject? root)
    {
        if (root is null)
            return null;
        if (root != searched || version != root.BranchVersion || root.IsDestroyed)
            (searched, version, found) = (root, root.BranchVersion, root.GetInChildren<T>());
        return found;
    }
}
