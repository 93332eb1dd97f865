/*
 * Counts down a power-up's running time and tracks its cooldown, both stored in the profile under
 * keys that end in the item's ID. UpdateItem reads the stored values back, and OnBuy clears the
 * cooldown and refills the time. Activate and Deactivate enter the item in
 * StuffManager.ActivePowerUps and take it out. In between, the physics step lowers the time unless
 * the item is paused, and calls Deactivate once none is left, which starts the cooldown.
 */
namespace Game.Economy.PowerUps;

/// <summary>An item that runs for a time and then cools down. Every charge ever bought lengthens each run.</summary>
public class GameItemPowerUp : GameItem
{
    /// <summary>Seconds that the running time falls by at a time.</summary>
    const int updateCD = 3;

    /// <summary>Seconds of running time per charge.</summary>
    public int Duration = 60;

    /// <summary>Seconds.</summary>
    public long Cooldawn = 600;

    /// <summary>
    /// In ticks, like TimeManager.Now, whereas Cooldawn is in seconds.
    /// </summary>
    long cdStartTime;
    /// <summary>
    /// Activate does not reset this, so a partly elapsed step carries over into the next run.
    /// </summary>
    float remainingUpdateCD = updateCD;

    public bool Paused { get; private set; }

    public int RemainingDuration { get; private set; }

    public int RemainingCooldawn { get; private set; }

    public bool isActive { get; private set; }

    /// <summary>Seconds of running time that all the player's charges give.</summary>
    public int FullDuration => Duration * ShopManager.Instance.CountOf(this);

    /// <summary>
    /// Time left over from a run that was stopped early can be used even during the cooldown that
    /// the stop began.
    /// </summary>
    public override bool CanBeEquiped => RemainingDuration > 0 || !IsCoolingDown;

    bool IsCoolingDown => TimeManager.OnCoolDown(cdStartTime, Cooldawn);

    string DurationKey => "duration" + ID;

    string CooldownKey => "cdStart" + ID;

    public override void UpdateItem()
    {
        if (!ShopManager.Instance.BoughtAlredy(this))
            return;

        cdStartTime = StoredOrZero<long>(CooldownKey);
        RemainingDuration = StoredOrZero<int>(DurationKey);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
        // Refills only an idle item whose cooldown is over. A running one, or one still cooling
        // down, keeps the seconds that were stored.
        if (!isActive && !IsCoolingDown)
            ResetDuration();
    }

    public override void OnBuy()
    {
        // Back-dates the start by the whole cooldown, 600 s or 6,000,000,000 ticks by default, so
        // that a purchase ends any cooldown at once.
        StartCooldown(TimeManager.Now - Cooldawn * TimeSpan.TicksPerSecond);
        ResetDuration();
    }

    public void ResetDuration() => SetRemainingDuration(FullDuration);

    public virtual void Activate()
    {
        if (isActive)
            return;

        isActive = true;
        StuffManager.ActivePowerUps.Add(this);
    }

    public virtual void Deactivate()
    {
        if (!isActive)
            return;

        StartCooldown(TimeManager.Now);
        SetRemainingDuration(RemainingDuration);
        isActive = false;
        StuffManager.ActivePowerUps.Remove(this);
    }

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    protected override void OnCreate()
    {
        ShopManager.Instance.ShopOpeningEvent += Pause;
        ShopManager.Instance.ShopCloseningEvent += Resume;
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || Paused)
            return;

        remainingUpdateCD -= Time.Delta;
        if (remainingUpdateCD <= 0)
        {
            remainingUpdateCD = updateCD;
            // The count can pass below zero: a run of 50 s steps down to 2 and then to -1, which
            // is why the test below is not for exactly zero.
            SetRemainingDuration(RemainingDuration - updateCD);
        }

        if (RemainingDuration <= 0)
            Deactivate();
    }

    static T StoredOrZero<T>(string key) where T : struct
    {
        // A key that was never stored raises the exception, and zero then stands for no time left
        // or a cooldown begun long ago.
        try
        {
            return BaseProfile.GetValue<T>(key);
        }
        catch (NullValueStoredExeption)
        {
            return default;
        }
    }

    /// <summary>
    /// Writes each change through to the profile, so that UpdateItem reads the current count even
    /// in the middle of a run.
    /// </summary>
    void SetRemainingDuration(int seconds) => BaseProfile.StoreValue(RemainingDuration = seconds, DurationKey);

    void StartCooldown(long moment)
    {
        BaseProfile.StoreValue(cdStartTime = moment, CooldownKey);
        RemainingCooldawn = TimeManager.RemainingCooldawn(cdStartTime, Cooldawn);
    }
}
