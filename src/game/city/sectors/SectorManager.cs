namespace Game.City.Sectors;

/// <summary>Tells which sectors of the city became live or went to sleep.</summary>
public delegate void SectorStatusChange(int[] sectors);

/// <summary>Follows the viewer and keeps the block of sectors around it live.</summary>
public sealed partial class SectorManager : Component
{
    /// <summary>Slower than this, in m/s, the viewer counts as standing.</summary>
    const float VelocityEpsilon = 0.1f;

    /// <summary>Faster than this, in m/s, the block ahead is live too.</summary>
    const float ExtraSectorsAtVelocity = 15;

    /// <summary>Share of the heading along an axis from which the block ahead moves along that axis.</summary>
    const float AheadThreshold = 0.3f;

    /// <summary>Tick period while standing, in seconds.</summary>
    public float SectorUpdateTime = 2;
    public float SectorUpdateTimeSpeedFactor = 0.2f;

    static SectorManager? instance;

    SectorStatusChange? activateSectors;
    SectorStatusChange? deactivateSectors;
    SlowUpdateProc? sectorUpdateProc;
    Transform? dynamicWorldCenter;
    int viewerSector;
    int[] activeSectors = [];
    Vector3 dynamicCenterVelocity;
    Vector3 dynamicWorldCenterOld;
    bool refreshSectors;

    public static SectorManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("SectorManager is not initialized");

    /// <summary>Where the viewer is.</summary>
    public Vector3 DynamicWorldCenter
    {
        get
        {
            if (!dynamicWorldCenter.Exists())
            {
                dynamicWorldCenter = Camera.Main!.Transform;
                dynamicWorldCenterOld = dynamicWorldCenter.Position;
            }

            return dynamicWorldCenter.Position;
        }
    }

    /// <summary>The viewer's speed over the ground at the last tick, in m/s.</summary>
    public float DynamicCenterSpeed => dynamicCenterVelocity.Length();

    /// <summary>Radius around the viewer inside which nothing may appear.</summary>
    public float DynamicSectorSize => IsExtraSectors() ? SectorSize * 2 : SectorSize;

    public bool IsExtraSectors() => dynamicCenterVelocity.Length() > ExtraSectorsAtVelocity;

    public bool IsInActiveSector(Vector3 position)
    {
        var sector = GetSector(position);
        return sector == viewerSector || activeSectors.Contains(sector);
    }

    /// <summary>The live sectors followed by the viewer's, which is therefore usually listed twice.</summary>
    public int[] GetAllActiveSectors() => [.. activeSectors, viewerSector];

    public void GetAllActiveSectorsNonAlloc(List<int> list)
    {
        list.AddRange(activeSectors);
        list.Add(viewerSector);
    }

    public void AddOnActivateListener(SectorStatusChange callback) => activateSectors += callback;

    public void AddOnDeactivateListener(SectorStatusChange callback) => deactivateSectors += callback;

    /// <summary>Puts every live sector to sleep at the next tick and wakes the block anew at the one after.</summary>
    public void PlayerDieEvent() => refreshSectors = true;

    protected override void OnCreate()
    {
        if (instance.Exists())
            return;

        instance = this;
        sectorUpdateProc = new(SectorStatusUpdate, 1);
        viewerSector = GetSector(DynamicWorldCenter);
        activeSectors = GetAroundSectors(viewerSector);
    }

    protected override void OnPhysicsStep() => sectorUpdateProc?.ProceedOnFixedUpdate();

    /// <summary>
    /// Moves the live block to the viewer at once, and wakes it anew after a <see cref="PlayerDieEvent"/>, so that whatever
    /// wakes with it appears while a black screen still hides it.
    /// </summary>
    public void CatchUp()
    {
        if (refreshSectors)
        {
            refreshSectors = false;
            deactivateSectors?.Invoke(activeSectors);
            activeSectors = [];
        }

        var centre = GetSector(DynamicWorldCenter);
        if (activeSectors.Length == 0 || centre != viewerSector)
            MoveLiveBlock(centre);
        StashManager.Instance?.FinishWaking();
    }

    void SectorStatusUpdate()
    {
        var viewer = DynamicWorldCenter;
        var velocity = (viewer - dynamicWorldCenterOld).Flat / sectorUpdateProc!.DeltaTime;
        dynamicCenterVelocity = velocity.Length() < VelocityEpsilon ? Vector3.Zero : velocity;
        sectorUpdateProc.UpdateTime = SectorUpdateTime / (dynamicCenterVelocity.Length() * SectorUpdateTimeSpeedFactor + 1);

        var centre = GetSector(viewer);
        if (activeSectors.Length == 0 || centre != viewerSector)
            MoveLiveBlock(centre);

        if (refreshSectors)
        {
            refreshSectors = false;
            deactivateSectors?.Invoke(activeSectors);
            activeSectors = [];
        }

        dynamicWorldCenterOld = viewer;
    }

    void MoveLiveBlock(int centre)
    {
        var live = GetAroundSectors(centre);
        if (IsExtraSectors() && centre >= 0)
            live = [.. live.Union(GetAroundSectors(SectorAhead(centre)))];

        int[] woken = [.. live.Except(activeSectors)];
        int[] asleep = [.. activeSectors.Except(live)];
        bool hasJumped = woken.Length == live.Length;
        activeSectors = live;
        viewerSector = centre;

        if (!refreshSectors)
            activateSectors?.Invoke(woken);
        deactivateSectors?.Invoke(asleep);

        // Far things wake a few a step as the viewer goes along; after a jump, all round him is new.
        if (hasJumped)
            StashManager.Instance?.FinishWaking();
    }

    int SectorAhead(int centre)
    {
        var heading = dynamicCenterVelocity.Normalized;
        GetSectorCoords(centre, out var column, out var row);
        return SectorByCoords(column + Step(heading.X), row + Step(heading.Z));

        static int Step(float share) => MathF.Abs(share) > AheadThreshold ? MathF.Sign(share) : 0;
    }
}
