namespace Game.Quests.Tasks;

/// <summary>Kill so many with a weapon that is lent, and locked in the player's hand, for the while.</summary>
public abstract class LentWeaponTask : BaseTask
{
    /// <summary>Metres round the player that are cleared of the wounded afterwards.</summary>
    const float CleanUpRadius = 100;

    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "";
    public int MarksCount;

    int currVictimsCount;
    int defaultWeaponID;
    int lentSlot;
    bool isRunning;

    protected GameItemWeapon? LentWeapon { get; private set; }
    protected override (string, string)? Progress => ("Killed  ", $"{currVictimsCount}/{RequiredVictimsCount}");
    static WeaponController Hands => PlayerManager.Instance.DefaultWeaponController;

    public override void TaskStart()
    {
        // Two loans at once would each give the other's weapon back.
        if (Quests.MassacreTaskActive)
        {
            Quests.QwestFailed(CurrentQwest);
            return;
        }

        if (!PlayerManager.Instance.PlayerIsDefault)
            return;

        base.TaskStart();
        Quests.MassacreTaskActive = isRunning = true;
        if (ItemsManager.Instance.GetItem(WeaponItemID) is GameItemWeapon weapon)
            Lend(weapon);
        EntityManager.Instance.PlayerKillEvent += CheckForComplite;
        MarkNearest<HitEntity>(MarksCount, MarksTypeNPC, _ => true);
    }

    public override void Finished(bool onSucces)
    {
        base.Finished(onSucces);
        if (isRunning)
            Quests.MassacreTaskActive = isRunning = false;
        if (LentWeapon is not null)
            TakeBack();
        currVictimsCount = 0;
    }

    public override void Unsubscribe() => EntityManager.Instance.PlayerKillEvent -= CheckForComplite;

    /// <summary>Undoes what the killing did to the player's standings.</summary>
    protected abstract void Pardon();

    void CheckForComplite(HitEntity enemy)
    {
        if (enemy is VehicleStatus || ++currVictimsCount < RequiredVictimsCount)
            return;

        // Before moving on, or it would undo a standing that the quest pays.
        Pardon();
        MoveOn();
        TrafficManager.Instance.CalmDownCops();
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(PlayerInteractionsManager.Instance.GetPlayerPosition(),
            CleanUpRadius);
    }

    void Lend(GameItemWeapon weapon)
    {
        LentWeapon = weapon;
        lentSlot = Hands.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(weapon.Weapon.Prototype));
        defaultWeaponID = Hands.EquipWeapon(weapon, lentSlot, true);
        Hands.ChooseSlot(lentSlot);
        Hands.LockWeponSet();
    }

    void TakeBack()
    {
        LentWeapon = null;
        Hands.UnlockWeponSet();
        Hands.UnEquipWeapon(lentSlot);
        if (ItemsManager.Instance.GetItem(defaultWeaponID) is GameItemWeapon own)
            Hands.EquipWeapon(own, lentSlot, false);
    }
}
