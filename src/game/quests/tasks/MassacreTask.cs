namespace Game.Quests.Tasks;

/// <summary>A killing spree after which every standing is as it was at the start of the game.</summary>
public sealed class MassacreTask : LentWeaponTask
{
    /// <summary>Offers the lent weapon for sale afterwards.</summary>
    public bool OfferWeapon;

    public override void Finished(bool onSucces)
    {
        var weapon = LentWeapon;
        base.Finished(onSucces);
        if (OfferWeapon && weapon is not null && OneTimeOffer.Instance.Exists())
            OneTimeOffer.Instance.OfferItem(weapon);
    }

    protected override void Pardon() =>
        Array.ForEach(Enum.GetValues<Faction>(), FactionsManager.Instance.SetDefaultPlayerRelations);
}

/// <summary>A killing spree with the weapon that a phone job will offer, after which the police forget it.</summary>
public sealed class MassacreTaskBuyItem : LentWeaponTask
{
    public override void TaskStart()
    {
        WeaponItemID = StartSpontaiousQuest.Instance.rewardItemWeapon?.ID ?? 0;
        base.TaskStart();
    }

    protected override void Pardon() => FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
}
