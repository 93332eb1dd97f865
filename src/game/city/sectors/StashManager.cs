namespace Game.City.Sectors;

/// <summary>Switches props, lights, respawners and small decor on and off with their sectors.</summary>
public sealed class StashManager : Component
{
    /// <summary>Metres from the viewer within which whatever wakes is switched on at once.</summary>
    const float NearbyRadius = 80;

    /// <summary>
    /// Farther things switched on in one physics step. A respawner that puts out a person or a car costs up to a
    /// millisecond, and a sector wakes with dozens of things.
    /// </summary>
    const int WakesPerStep = 4;

    public SceneObject RootCity = null!;

    /// <summary>Collected while the city is built, and released at start.</summary>
    public SceneObject[] ObjectsToManage = [];

    static StashManager? instance;

    readonly Dictionary<int, List<SceneObject>> objectsMap = [];
    readonly Queue<(SceneObject Thing, int Sector)> waking = [];

    public static StashManager? Instance => instance.Exists() ? instance : instance = Stage.Find<StashManager>();

    /// <summary>Whether things of a live sector are still waiting to be switched on.</summary>
    public bool IsWaking => waking.Count > 0;

    public void SectorsToUnstash(int[] sectors)
    {
        var viewer = SectorManager.Instance.DynamicWorldCenter;
        foreach (var (sector, managed) in ThingsOf(sectors))
        {
            if (Vector3.Distance(managed.Transform.Position, viewer) < NearbyRadius)
                managed.Active = true;
            else
                waking.Enqueue((managed, sector));
        }
    }

    public void SectorsToStash(int[] sectors)
    {
        if (waking.Count > 0)
            ForgetWaking(sectors);
        foreach (var (_, managed) in ThingsOf(sectors))
            managed.Active = false;
    }

    /// <summary>Switches on at once whatever still waits, for a live block that must be whole before anybody sees it.</summary>
    public void FinishWaking()
    {
        while (waking.TryDequeue(out var next))
        {
            if (next.Thing.Exists())
                next.Thing.Active = true;
        }
    }

    /// <summary>Adds everything that should sleep with its sector to the objects already listed.</summary>
    public void UpdateObjects()
    {
        IEnumerable<Component> found =
        [
            .. RootCity.GetAllInChildren<CityObject>(includeInactive: true),
            .. RootCity.GetAllInChildren<PseudoDynamicObject>(includeInactive: true),
            .. Object.Scene.FindAll<ObjectRespawner>(),
            .. Object.Scene.FindAll<TrafficLight>(),
            .. Object.Scene.FindAll<EffectArea>(),
        ];
        SceneObject[] kept = [.. ObjectsToManage.Where(listed => listed.Exists())];
        ObjectsToManage = [.. kept.Union(found.Select(component => component.Object))];
        Log.Info($"Stash: {ObjectsToManage.Length - kept.Length} objects added, {ObjectsToManage.Length} managed");
    }

    protected override void OnStart()
    {
        var grid = SectorManager.Instance;
        var live = grid.GetAllActiveSectors();
        foreach (var managed in ObjectsToManage.Where(listed => listed.Exists()))
        {
            var sector = grid.GetSector(managed.Transform.Position);
            if (!objectsMap.TryGetValue(sector, out var bucket))
                objectsMap[sector] = bucket = [];

            bucket.Add(managed);
            managed.Active = live.Contains(sector);
        }

        grid.AddOnActivateListener(SectorsToUnstash);
        grid.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < WakesPerStep && waking.TryDequeue(out var next); i++)
        {
            if (next.Thing.Exists())
                next.Thing.Active = true;
        }
    }

    IEnumerable<(int Sector, SceneObject Thing)> ThingsOf(int[] sectors)
    {
        foreach (var sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var bucket))
                continue;

            foreach (var managed in bucket)
            {
                if (managed.Exists())
                    yield return (sector, managed);
            }
        }
    }

    void ForgetWaking(int[] sectors)
    {
        for (int i = waking.Count; i > 0; i--)
        {
            var next = waking.Dequeue();
            if (Array.IndexOf(sectors, next.Sector) < 0)
                waking.Enqueue(next);
        }
    }
}
