namespace Playtests.Soak;

/// <summary>Looks for memory that only grows: cities that outlive their unloading, and a heap that does not level off.</summary>
sealed class MemoryWatch
{
    const float SecondsBetweenMeasures = 60;

    /// <summary>Seconds in which the models, sounds and songs that are made on first use pile up.</summary>
    const float WarmUp = 30 * 60;

    /// <summary>How far the heap may rise above its highest during the warm-up.</summary>
    const float Headroom = 1.15f;

    readonly FaultList faults;
    readonly List<WeakReference<Scene>> leftCities = [];
    float nextMeasure;
    long megabytes;
    long warmMegabytes;

    public MemoryWatch(FaultList faults)
    {
        this.faults = faults;
        Stage.SceneUnloaded += scene =>
        {
            if (scene.Name == nameof(Constants.Scenes.Game))
                leftCities.Add(new(scene));
        };
    }

    /// <summary>The live heap in megabytes, as last measured. A full collection is too slow to do at every call.</summary>
    public long Measure()
    {
        if (Time.Real >= nextMeasure)
            Judge();
        return megabytes;
    }

    public void Judge()
    {
        nextMeasure = Time.Real + SecondsBetweenMeasures;
        GC.Collect();
        megabytes = GC.GetTotalMemory(forceFullCollection: false) >> 20;
        if (Time.Real < WarmUp)
            warmMegabytes = Math.Max(warmMegabytes, megabytes);
        else if (megabytes > warmMegabytes * Headroom)
            faults.Note("Memory grows after the warm-up", $"from {warmMegabytes} MB to {megabytes} MB");

        // A manager's static field holds its old city until the new one first asks for that manager.
        leftCities.RemoveAll(city => !city.TryGetTarget(out _));
        if (leftCities.Count > 2)
            faults.Note("Cities stay in memory after they are unloaded", $"({leftCities.Count} of them)");
    }
}
