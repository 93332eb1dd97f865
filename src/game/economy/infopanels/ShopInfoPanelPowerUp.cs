/*
 * Copies the durations into the two bars once per ShowInfo call, each Max before its Value, so the
 * bars advance only when ShowInfo runs again. An item of another class logs a warning and leaves
 * them unchanged.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of power-ups: the running time and the cooldown that are left.</summary>
public sealed class ShopInfoPanelPowerUp : ShopInfoPanel
{
    public Slider RemainingTimeSlider = null!;
    public Slider RemainingCooldownSlider = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemPowerUp powerUp)
        {
            Log.Warning("Пытался показать инфо PowerUp'а для неизвестного типа предмета.");
            return;
        }

        (RemainingTimeSlider.Max, RemainingTimeSlider.Value) = (powerUp.FullDuration, powerUp.RemainingDuration);
        (RemainingCooldownSlider.Max, RemainingCooldownSlider.Value) = (powerUp.Cooldawn, powerUp.RemainingCooldawn);
    }
}
