/*
 * Draws the combo meter: a panel, a text and a slider that are shown and hidden together.
 * UpdateComboMeter may be called by several listeners for one kill, so two flags, set around each
 * announcement, keep one listener's hide from undoing another's show. Unless all three controls
 * are set, nothing is drawn.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Weapons.Combos;

public sealed partial class ComboManager
{
    public Transform? ComboPanel;
    public Label? ComboMeterText;
    public Slider? ComboMeterSlider;

    /// <summary>Least seconds between two showings of the meter.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    /// <summary>
    /// Negative infinity lets the first showing pass the cooldown whatever the time.
    /// </summary>
    float previousComboMeterUpdateTime = float.NegativeInfinity;
    bool isAnnouncing;
    bool isShownForKill;

    [MemberNotNullWhen(true, nameof(ComboPanel), nameof(ComboMeterText), nameof(ComboMeterSlider))]
    bool HasMeter => ComboPanel != null && ComboMeterText != null && ComboMeterSlider != null;

    /// <summary>Shows or hides the meter. Among the listeners to one kill, one that shows it wins.</summary>
    public void UpdateComboMeter(int comboMult, string weaponName, bool turnOff)
    {
        if (DebugLog)
            Log.Info("Обновляю стату на экране.");

        if (!turnOff)
            ShowMeter(comboMult, weaponName);
        else if (!(isAnnouncing && isShownForKill))
            HideMeter();
    }

    void ShowMeter(int comboMult, string weaponName)
    {
        // Set before the cooldown check, so that a showing that is skipped still holds off a later
        // hide for the same kill.
        isShownForKill = true;
        if (Time.Now - previousComboMeterUpdateTime < ComboMeterUpdateCooldown)
            return;

        previousComboMeterUpdateTime = Time.Now;
        SetMeter(true, $"X{comboMult} {"COMBO with".Translated()} {weaponName.Translated()}");
    }

    void HideMeter() => SetMeter(false, "");

    void SetMeter(bool shown, string text)
    {
        if (!HasMeter)
            return;

        ComboPanel.Object.Active = shown;
        ComboMeterText.Object.Active = shown;
        ComboMeterSlider.Object.Active = shown;
        ComboMeterText.Text = text;
    }
}
