namespace Game.City.Sectors;

/// <summary>Switches props, lights, respawners and small decor on and off with their sectors.</summary>
public sealed class StashManager : Component
{
    public SceneObject RootCity = null!;

    /// <summary>Collected while the city is built, and released at start.</summary>
    public SceneObject[] ObjectsToManage = [];

    static StashManager? instance;

    readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    public static StashManager? Instance => instance.Exists() ? instance : instance = Stage.Find<StashManager>();

    public void SectorsToUnstash(int[] sectors) => ToggleSectorsObjects(sectors, true);

    public void SectorsToStash(int[] sectors) => ToggleSectorsObjects(sectors, false);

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

    void ToggleSectorsObjects(int[] sectors, bool on)
    {
        foreach (var sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var bucket))
                continue;

            foreach (var managed in bucket)
            {
                if (managed.Exists())
                    managed.Active = on;
            }
        }
    }
}
