/*
 * Listens to one of the combo manager's two events from TaskStart until Unsubscribe, mirrors each
 * fitting combo on the meter and keeps the best multiplier for the progress text and the goal.
 */
namespace Game.Quests.Tasks;

/// <summary>Reach a chain of kills, with one weapon or with any.</summary>
public sealed class ComboTask : BaseTask
{
    public bool WeaponDependent = true;
    public WeaponNameList RequiredWeapon = WeaponNameList.Any;
    public int RequiredComboCount = 10;

    ComboManager? combos;
    int maxComboAchieved;

    protected override (string, string)? Progress =>
        ($"Max combo achieved with {RequiredWeapon}: ", $"X{maxComboAchieved}/{RequiredComboCount}");

    public override void TaskStart()
    {
        base.TaskStart();
        maxComboAchieved = 0;
        combos = ComboManager.Instance;
        if (WeaponDependent)
            combos.WeaponComboEvent += CheckForComplite;
        else
            combos.OverallComboEvent += CheckForComplite;
    }

    public override void Unsubscribe()
    {
        // Both are removed whichever was added, since removing a handler that is not subscribed
        // does nothing.
        combos?.WeaponComboEvent -= CheckForComplite;
        combos?.OverallComboEvent -= CheckForComplite;
        combos = null;
    }

    void CheckForComplite(ComboManager.ComboInfo combo)
    {
        if (WeaponDependent && RequiredWeapon != WeaponNameList.Any && combo.WeaponNameInList != RequiredWeapon)
        {
            combos?.UpdateComboMeter(0, "", true);
            return;
        }

        combos?.UpdateComboMeter(combo.ComboMultiplier, $"{combo.WeaponNameInList}", false);
        // A new, shorter chain does not lower the best: after X7, an X2 leaves 7.
        maxComboAchieved = Math.Max(maxComboAchieved, combo.ComboMultiplier);
        if (maxComboAchieved >= RequiredComboCount)
            MoveOn();
    }
}
