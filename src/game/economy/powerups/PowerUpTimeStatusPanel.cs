/*
 * Matches the cells on display to StuffManager.ActivePowerUps, on enabling and then every two
 * seconds from the physics step. Each check returns the cells of ended power-ups to the pool, adds
 * cells for those that qualify, and resizes the strip or hides it when empty. The dictionary from
 * power-up to cell records what is on display, so every cell must enter and leave through it.
 */
namespace Game.Economy.PowerUps;

/// <summary>The strip of the heads-up display that holds one cell for each running power-up.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    /// <summary>Seconds.</summary>
    const float CheckActualPowerUpPeriod = 2;

    public Transform ContentContainer = null!;
    public Template<PowerUpTimeStatusItem> StatusItemPrefab = null!;
    public AspectFitter RatioFitter = null!;
    public GridLayout GridLayoutGroup = null!;

    /// <summary>The strip's width beyond its cells, in cell heights.</summary>
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>0 for no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>Power-ups with more seconds left than this get no cell yet; 0 shows them all.</summary>
    public int MinRemainingDurationToShow;

    readonly Dictionary<GameItemPowerUp, PowerUpTimeStatusItem> powerUpToStatus = [];
    readonly SlowUpdateProc slowUpdateProc;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to an instance method.
    /// </summary>
    public PowerUpTimeStatusPanel() => slowUpdateProc = new(CheckActualPowerUps, CheckActualPowerUpPeriod);

    protected override void OnEnable() => CheckActualPowerUps();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    void CheckActualPowerUps()
    {
        // Ended power-ups go first, so that their places count as free below. Dictionary allows
        // Remove during enumeration in modern .NET, but an Add inside this loop would throw.
        foreach (var (powerUp, cell) in powerUpToStatus)
        {
            if (!StuffManager.ActivePowerUps.Contains(powerUp) && powerUpToStatus.Remove(powerUp))
                PoolManager.Instance.ReturnToPool(cell);
        }

        foreach (var powerUp in StuffManager.ActivePowerUps)
        {
            if (NeedsCell(powerUp))
                AddCell(powerUp);
        }

        Require<Picture>().Enabled = GridLayoutGroup.Enabled = RatioFitter.Enabled = powerUpToStatus.Count > 0;
        // Three cells with the default extra of 0.5 make the strip 3.5 times as wide as it is
        // high.
        if (powerUpToStatus.Count > 0)
            RatioFitter.Ratio = AdditionalAspectRatio + powerUpToStatus.Count;
    }

    /// <summary>
    /// The count is read afresh for each power-up, so when places run out, those earlier in
    /// ActivePowerUps get them. With a minimum of 30, a power-up with 60 s left waits until 30
    /// remain.
    /// </summary>
    bool NeedsCell(GameItemPowerUp powerUp) =>
        !powerUpToStatus.ContainsKey(powerUp)
        && (MaxShowedItemsCount < 1 || powerUpToStatus.Count < MaxShowedItemsCount)
        && (MinRemainingDurationToShow < 1 || powerUp.RemainingDuration <= MinRemainingDurationToShow);

    void AddCell(GameItemPowerUp powerUp)
    {
        var cell = PoolManager.Instance.GetFromPool(StatusItemPrefab);
        cell.Transform.SetParent(ContentContainer, keepWorldPose: false);
        // A pooled cell may come with the scale of its last use, so it is set again after the
        // change of parent.
        cell.Transform.LocalScale = Vector3.One;
        cell.Init(powerUp);
        powerUpToStatus.Add(powerUp, cell);
    }
}
