namespace Game.Weapons.Carrying;

/// <summary>One place in the player's weapon set.</summary>
public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;
    public Template<Weapon>? WeaponPrefab;
    public Weapon? WeaponInstance;

    /// <summary>Where on the body the weapon hangs.</summary>
    public SceneObject Placeholder = null!;

    /// <summary>What must be bought before the slot takes weapons; none for a slot that is always open.</summary>
    public GameItem? BuyToUnlock;

    public bool Available => BuyToUnlock == null || ShopManager.Instance.BoughtAlredy(BuyToUnlock);
}
