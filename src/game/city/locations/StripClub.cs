/*
 * Registers itself with LocationsManager when enabled, which then places the player at the enter
 * point, and asks it to take the player out when the trigger fires. Meanwhile the physics steps
 * drive a timer that admits pooled visitors, one to a spawn point, until the limit is reached.
 */
namespace Game.City.Locations;

/// <summary>The inside of the night club, which fills with two visitors a second.</summary>
public sealed class StripClub : Component, ILocationInterior
{
    public List<Template<BaseNPC>> visitorPrefabs = [];
    public List<Transform> spawnPoints = [];
    public int MaxStaticVisitors;
    public Transform enterPoint = null!;

    /// <summary>The way out.</summary>
    public TriggerPoint triggerPoint = null!;

    readonly List<BaseNPC> spawnedNpcs = [];
    readonly SlowUpdateProc slowUpdateProc;
    int currentStaticVisitors;

    public StripClub() => slowUpdateProc = new(AdmitVisitor, 0.5f);

    public IReadOnlyList<BaseNPC> Visitors => spawnedNpcs;

    public Transform GetEnterPoint() => enterPoint;

    protected override void OnEnable()
    {
        // The manager reads the enter point a frame after loading the scene; without this call it
        // would find no interior and unload it again.
        LocationsManager.Instance.LocationWasLoad(this);
        triggerPoint.m_OnCharacterEnter += Leave;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnDisable() => triggerPoint.m_OnCharacterEnter -= Leave;

    protected override void OnDestroy()
    {
        // FindAll yields a separate list, so the callback set in AdmitVisitor can remove entries
        // during the loop.
        foreach (var visitor in spawnedNpcs.FindAll(npc => npc.Exists()))
            PoolManager.Instance.ReturnToPool(visitor);
    }

    static void Leave() => LocationsManager.Instance.PlayerTryExitLocation();

    void AdmitVisitor()
    {
        // The count never falls, so a visitor who goes is not replaced. With a maximum of 10 and 6
        // spawn points, 6 are admitted.
        if (currentStaticVisitors >= Math.Min(MaxStaticVisitors, spawnPoints.Count))
            return;

        var spot = spawnPoints[currentStaticVisitors++];
        var visitor =
            PoolManager.Instance.GetFromPool(visitorPrefabs[Rng.Range(0, visitorPrefabs.Count)], spot.Position, spot.Rotation);
        visitor.WaterSensor?.Reset();
        spawnedNpcs.Add(visitor);
        PoolManager.Instance.AddBeforeReturnEvent(visitor, _ => spawnedNpcs.Remove(visitor));
    }
}
