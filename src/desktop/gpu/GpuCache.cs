namespace Desktop.Gpu;

/// <summary>
/// The driver's copies of the engine's assets. A copy that has not been drawn for a while is let go, unless the asset
/// could not give it again.
/// </summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool>? isOnlyCopy = null)
    where TAsset : class where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 3000;

    Dictionary<TAsset, TCopy> inUse = new(ReferenceEqualityComparer.Instance);
    Dictionary<TAsset, TCopy> idle = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TCopy this[TAsset asset] =>
        inUse.TryGetValue(asset, out var copy) ? copy : inUse[asset] = idle.Remove(asset, out copy) ? copy : create(asset);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (asset, copy) in idle)
        {
            if (isOnlyCopy?.Invoke(asset) == true)
                inUse[asset] = copy;
            else
                copy.Dispose();
        }

        idle.Clear();
        (inUse, idle) = (idle, inUse);
    }
}
