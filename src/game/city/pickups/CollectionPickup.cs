namespace Game.City.Pickups;

/// <summary>One piece of a hidden set.</summary>
public sealed class CollectionPickup : PickUp
{
    const int FindersFee = 2000;

    public CollectionPickUpsManager.CollectionTypes CollectionType;

    /// <summary>Only switches the fanfare on; the clip that plays is the point sounds' own.</summary>
    public SoundClip? collectionPickupSound;
    public string m_ShowedName = "";

    public override void TakePickUp()
    {
        CollectionPickUpsManager.Instance?.ElementWasTaken(Object);
        Pay(FindersFee);
        if (collectionPickupSound is not null)
            PointSoundManager.Instance.PlaySoundAtPoint(
                PlayerInteractionsManager.Instance.GetPlayerPosition(), TypeOfSound.GetCollectionItem);
        base.TakePickUp();
    }
}
