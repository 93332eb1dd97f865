/*
 * Shows one power-up's countdown, running its own clock each frame because the power-up's count
 * falls only in steps. Init ties the cell to a power-up and must come first, as OnFrame and
 * ShowDescription do nothing without one. The label is rewritten only when its text would change,
 * while the gauge moves every frame.
 */
namespace Game.Economy.PowerUps;

/// <summary>One running power-up on the heads-up display: its icon, a gauge and the time left.</summary>
public sealed class PowerUpTimeStatusItem : Component
{
    /// <summary>Seconds that the smooth countdown may stray from the power-up's own stepwise one.</summary>
    const float MaxTimeDiff = 4;

    const float DescriptionShowedTime = 3;

    public Picture ShowedImage = null!;
    public Picture? Filler;
    public Label? TimerText;
    public bool ShowDescriptionOnClick;

    GameItemPowerUp? CurrentPowerUp;
    float remainingTime;
    (int Minutes, int Seconds)? shown;

    int Minutes => Math.Max(0, Calc.FloorToInt(remainingTime / 60));

    int Seconds => Math.Clamp(Calc.FloorToInt(remainingTime % 60), 0, 60);

    public void Init(GameItemPowerUp powerUp)
    {
        CurrentPowerUp = powerUp;
        ShowedImage.Sprite = powerUp.ShopVariables.ItemIcon;
        remainingTime = powerUp.RemainingDuration;
        // Cells are reused from a pool, so this forces the label to be written for the new
        // power-up even if the time matches the old one.
        shown = null;
    }

    public void ShowDescription()
    {
        if (!ShowDescriptionOnClick || CurrentPowerUp is null)
            return;

        string description = CurrentPowerUp.ShopVariables.Description.ToUpperInvariant().Translated();
        UIDescriptor.Instance.ShowInfo(this.Rect, $"{description} ({Minutes:00}:{Seconds:00})", DescriptionShowedTime);
    }

    protected override void OnFrame()
    {
        if (CurrentPowerUp is null)
            return;

        remainingTime -= Time.Delta;
        // The tolerance is wider than the power-up's step of 3 s, so an ordinary step does not
        // make the display jump, but a refill does.
        if (Math.Abs(remainingTime - CurrentPowerUp.RemainingDuration) > MaxTimeDiff)
            remainingTime = CurrentPowerUp.RemainingDuration;

        // Seconds count as 0 from one minute up, so the label changes once a minute there: 125 s
        // gives (2, 0) and "2m", 45 s gives (0, 45) and "45".
        var time = (Minutes, Minutes >= 1 ? 0 : Seconds);
        if (time != shown)
            TimerText?.Text = Minutes >= 1 ? $"{Minutes}m" : $"{Seconds:00}";
        shown = time;
        // Measured against one charge, not the full run: with two charges of 60 s the gauge stays
        // at 0 until the last 60 s, then rises to 1.
        Filler?.Fill = 1 - Calc.Clamp01(remainingTime / CurrentPowerUp.Duration);
    }
}
