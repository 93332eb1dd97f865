/*
 * Listens to the combo manager and, for a kill that extends the right chain, shows the meter and
 * starts the effects of the triggers reached. A finisher stops the other effects and sets
 * stopCDTime, which blocks combos until OnFrame finds the time passed and clears it. The player's
 * death and getting in or out of a vehicle stop the effects.
 */
namespace Game.Weapons.Combos;

/// <summary>Shows the combo meter for a chain of kills and hands out its rewards.</summary>
public sealed class SpecialWeaponComboController : Component
{
    /// <summary>Effects that every kill starts once the chain is long enough.</summary>
    public sealed class ComboEffectTrigger
    {
        public int ComboTriggerMultiplier;
        public ComboManager.BaseComboEffect[] ComboEffects = [];
    }

    public bool DebugLog;

    /// <summary>Counts only kills in a row with <see cref="LinkedWeapon"/>.</summary>
    public bool WeaponDependent = true;

    public Weapon? LinkedWeapon;
    public ComboEffectTrigger[] comboEffectTriggers = [];

    /// <summary>
    /// Time at which combos are allowed again; null when they are not blocked.
    /// </summary>
    float? stopCDTime;

    protected override void OnStart()
    {
        LinkedWeapon ??= Get<Weapon>();
        if (DebugLog && WeaponDependent && LinkedWeapon == null)
            Log.Error("Не выставленно комбо-оружие! Комбо заблокированно!");

        if (WeaponDependent)
            ComboManager.Instance?.WeaponComboEvent += OnCombo;
        else
            ComboManager.Instance?.OverallComboEvent += OnCombo;

        PlayerDieManager.Instance?.PlayerDiedEvent += OnPlayerDie;
        PlayerInteractionsManager.Instance?.Player.PlayerGetInOutVehicleEvent += OnPlayerEnterVehicle;
    }

    protected override void OnFrame() => AutoAllowCombo();

    public void OnCombo(ComboManager.ComboInfo comboInfo)
    {
        // A running block turns away each kill, a wrong weapon only when WeaponDependent is set.
        // The manager ignores this hide if another listener has already shown the meter for the
        // same kill.
        if (stopCDTime != null || WeaponDependent && comboInfo.WeaponNameInList != LinkedWeapon?.WeaponNameInList)
        {
            ComboManager.Instance.UpdateComboMeter(0, "", true);
            return;
        }

        // An earlier pooled copy of the same weapon still listens, and must not pay out a second time.
        if (WeaponDependent && LinkedWeapon?.GetInParent<Player>() == null)
            return;

        if (DebugLog)
            Log.Info($"X{comboInfo.ComboMultiplier} COMBO with {comboInfo.WeaponNameInList}!");

        string? ownName = WeaponDependent && LinkedWeapon is { Name.Length: > 0 } ? LinkedWeapon.Name : null;
        ComboManager.Instance.UpdateComboMeter(comboInfo.ComboMultiplier, ownName ?? $"{comboInfo.WeaponNameInList}", false);
        foreach (var trigger in comboEffectTriggers)
        {
            if (comboInfo.ComboMultiplier >= trigger.ComboTriggerMultiplier)
                Reward(trigger, comboInfo);
        }
    }

    public void StopAllEffects()
    {
        foreach (var effect in comboEffectTriggers.SelectMany(trigger => trigger.ComboEffects))
            effect.StopEffect();
    }

    public void DisallowCombo(float cooldown) => stopCDTime = Time.Now + cooldown;

    public void AutoAllowCombo()
    {
        // A comparison with null is false, so the negated form returns when nothing is blocked;
        // Time.Now < stopCDTime would be false too and fall through.
        if (!(Time.Now >= stopCDTime))
            return;

        stopCDTime = null;
        // Kills made during the block still lengthened the weapon chain, so it starts again from
        // zero.
        ComboManager.Instance.ResetWeaponCombo();
        ComboManager.Instance.UpdateComboMeter(0, "", true);
    }

    public void OnPlayerDie(float deathTime) => StopAllEffects();

    /// <summary>
    /// isIn is not read, so getting out ends the effects as well as getting in.
    /// </summary>
    public void OnPlayerEnterVehicle(bool isIn) => StopAllEffects();

    void Reward(ComboEffectTrigger trigger, ComboManager.ComboInfo comboInfo)
    {
        foreach (var effect in trigger.ComboEffects)
        {
            if (effect.IsFinisher)
            {
                // This must come before the start below, or it would end the finisher too.
                StopAllEffects();
                DisallowCombo(effect.EffectDuration);
            }

            effect.StartEffect(comboInfo);
        }
    }
}
