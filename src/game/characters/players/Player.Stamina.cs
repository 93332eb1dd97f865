/*
 * Charges the player's efforts to a stamina pool and lets it refill when he rests. UpdateStamina
 * runs in the physics step, after the inputs are read and before the move vector is updated,
 * because it may rewrite inputs.sprint and inputs.moveInput. Jumps are charged apart, through the
 * JumpEvent of the animation controller, but they share staminaRefillDelay with sprinting, so
 * either one holds the refill back.
 */
namespace Game.Characters.Players;

public sealed partial class Player
{
    /// <summary>Seconds after an effort before stamina comes back.</summary>
    const float StaminaRefillDelayTimeout = 1.5f;

    const float LowStaminaShare = 0.15f;

    // Stamina a second.
    public float StaminaPerSprint = 0.4f;
    public float StaminaPerFlySprint = 0.4f;
    public float StaminaPerSwim = 0.4f;

    public float StaminaPerJump = 5;

    /// <summary>Seconds of sprinting on low stamina before the panting starts.</summary>
    public float TimeForStaminaSound = 2;

    public SoundSource? StaminaAduioSource;

    float staminaRefillDelay = StaminaRefillDelayTimeout;
    float timerForStaminaSound;

    public void ChangeStaminaForJump()
    {
        stats.stamina.SetAmount(-StaminaPerJump);
        staminaRefillDelay = StaminaRefillDelayTimeout;
    }

    void UpdateStamina()
    {
        var stamina = stats.stamina;
        staminaRefillDelay -= Time.Step;
        if (IsSwiming)
            stamina.SetAmount(-StaminaPerSwim * Time.Step);
        else if (staminaRefillDelay <= 0 && !inputs.sprint && !inputs.jump && animController.GetForwardAmount() < 0.5f)
            stamina.DoFixedUpdate();

        if (inputs.sprint)
            PayForSprint(stamina, IsFlying ? StaminaPerFlySprint : StaminaPerSprint);

        if (stamina.Current < stamina.Max * LowStaminaShare)
            WarnOfLowStamina(stamina);
        else if (StaminaAduioSource is { IsPlaying: true })
            StaminaAduioSource.Stop();

        if (WeaponController.CurrentWeapon is EnergyAmmoRangedWeapon)
            WeaponController.UpdateAmmoText();
    }

    /// <summary>
    /// The price of a whole second must be in hand, though a step takes only its fraction: at a
    /// cost of 0.4 and a step of 0.02 s, 0.008 goes, and sprinting is refused below 0.4.
    /// </summary>
    void PayForSprint(CharacterStat stamina, float cost)
    {
        if (stamina.Current < cost)
        {
            inputs.sprint = false;
            stamina.StatDisplay.OrNull()?.OnChanged(cost);
            return;
        }

        inputs.moveInput.Y = 1;
        if (animController.GetForwardAmount() <= 0)
            return;
        stamina.SetAmount(-cost * Time.Step);
        staminaRefillDelay = StaminaRefillDelayTimeout;
    }

    /// <summary>
    /// The timer falls only while he sprints and the source is silent; otherwise it returns to
    /// TimeForStaminaSound. Without a source, quiet is false and nothing counts down.
    /// </summary>
    void WarnOfLowStamina(CharacterStat stamina)
    {
        bool quiet = StaminaAduioSource is { IsPlaying: false };
        timerForStaminaSound = inputs.sprint && quiet ? timerForStaminaSound - Time.Step : TimeForStaminaSound;
        if (timerForStaminaSound <= 0)
            StaminaAduioSource?.Play();
        if (stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
    }
}
