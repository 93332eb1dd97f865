namespace Desktop.Gpu;

/// <summary>
/// The driver's copies of the engine's assets. A copy that has not been drawn for a while is let go, unless the asset
/// could not give it again; a copy of an asset that is seldom shown goes soon after it was last drawn.
/// </summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool>? isOnlyCopy = null,
    Func<TAsset, bool>? isSeldomShown = null)
    where TAsset : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 3000;

    /// <summary>Frames for which a copy of a seldom shown asset is kept after it was last drawn.</summary>
    const int FramesSeldomKept = 100;

    Dictionary<TAsset, TCopy> inUse = new(ReferenceEqualityComparer.Instance);
    Dictionary<TAsset, TCopy> idle = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<TAsset, int> seldomDrawnAt = new(ReferenceEqualityComparer.Instance);
    readonly List<TAsset> unseen = [];
    int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!inUse.TryGetValue(asset, out var copy))
                inUse[asset] = copy = idle.Remove(asset, out var kept) ? kept : create(asset);
            if (isSeldomShown?.Invoke(asset) == true)
                seldomDrawnAt[asset] = frames;
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
        if (seldomDrawnAt.Count > 0)
            LetGoOfUnseen();
    }

    void Sweep()
    {
        foreach (var (asset, copy) in idle)
        {
            if (isOnlyCopy?.Invoke(asset) == true)
                inUse[asset] = copy;
            else
                Release(asset, copy);
        }

        idle.Clear();
        (inUse, idle) = (idle, inUse);
    }

    void LetGoOfUnseen()
    {
        unseen.Clear();
        foreach (var (asset, drawnAt) in seldomDrawnAt)
        {
            if (frames - drawnAt > FramesSeldomKept)
                unseen.Add(asset);
        }
        foreach (var asset in unseen)
        {
            if (inUse.Remove(asset, out var copy) || idle.Remove(asset, out copy))
                Release(asset, copy);
            seldomDrawnAt.Remove(asset);
        }
    }

    void Release(TAsset asset, TCopy copy)
    {
        copy.Dispose();
        seldomDrawnAt.Remove(asset);
    }
}
