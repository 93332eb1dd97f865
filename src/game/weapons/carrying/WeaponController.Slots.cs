/*
 * Manages the player's weapon slots, the pooled weapons in them and their saved loadout entries.
 * Equipping empties the slot, fills it from the pool and, unless the weapon is lent, saves the new
 * ID; unequipping empties the slot and saves 0. Choosing a slot only swaps the weapon in hand. All
 * three are refused while the set is locked or when the index is out of range.
 */
namespace Game.Weapons.Carrying;

public sealed partial class WeaponController
{
    public WeaponSet WeaponSet = new();

    int currentSlotIndex;

    public static WeaponSlotTypes GetTargetSlot(Weapon weapon) => weapon.Type switch
    {
        WeaponTypes.None => WeaponSlotTypes.None,
        WeaponTypes.Melee => WeaponSlotTypes.Melee,
        WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
        WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
        WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
        _ => WeaponSlotTypes.Universal,
    };

    public bool WeaponSlotIsEmpty(int slotIndex) => WeaponSet.SlotIsEmpty(slotIndex);

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    public void ChooseSlot(int slotIndex)
    {
        if (!CanChange(slotIndex))
            return;

        // An empty slot passes null, which leaves the hand empty.
        SwapTo(WeaponSet.Slots[slotIndex].WeaponInstance);
        currentSlotIndex = slotIndex;
    }

    public void ActivateFists()
    {
        // A locked set keeps its weapon in hand; that weapon is set up again only if the icon
        // shows another sprite.
        if (!WeaponSet.Locked)
            SwapTo(WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.None)?.WeaponInstance);
        else if (WeaponImage?.Sprite != CurrentWeapon?.image)
            InitWeapon();
    }

    /// <summary>Fills a slot without choosing it. Gives the ID of the item it held: 0 for none, -1 when refused.</summary>
    /// <param name="temporary">The weapon is only lent: it never runs dry, and the loadout does not learn of it.</param>
    public int EquipWeapon(GameItemWeapon item, int slotIndex, bool temporary = false)
    {
        if (!CanChange(slotIndex))
            return -1;

        // Read before SaveSlot overwrites it: if the loadout has item 12 and 30 is equipped, 12 is
        // returned and 30 stored; a lent weapon leaves 12 stored.
        int previous = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(slotIndex));
        EmptySlot(slotIndex);
        var weapon = FillSlot(WeaponSet.Slots[slotIndex], item.Weapon);
        if (weapon is RangedWeapon gun)
            gun.IsFiniteAmmo = !temporary;
        // UpdatePlayerStats looks the melee weapon up in its slot, so the slot must be filled by
        // now.
        if (weapon is MeleeWeapon)
            UpdatePlayerStats();
        if (!temporary)
            SaveSlot(slotIndex, item.ID);
        return previous;
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (!CanChange(slotIndex))
            return;

        EmptySlot(slotIndex);
        SaveSlot(slotIndex, 0);
    }

    bool CanChange(int slotIndex) => !WeaponSet.Locked && WeaponSet.HasSlot(slotIndex);

    void EmptySlot(int slotIndex)
    {
        // The weapon must leave the hand before it returns to the pool, or the next SwapTo would
        // deinitialise a weapon that may already be in use elsewhere.
        if (slotIndex == currentSlotIndex)
            ActivateFists();

        var slot = WeaponSet.Slots[slotIndex];
        if (slot.WeaponInstance.Exists())
            PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        slot.WeaponInstance = null;
        slot.WeaponPrefab = null;
    }

    static Weapon FillSlot(WeaponSlot slot, Template<Weapon> template)
    {
        var weapon = PoolManager.Instance.GetFromPool(template);
        // A pooled weapon may still have the transform of its last use. The local values are
        // relative to the parent, so they are reset after it is set.
        weapon.Transform.SetParent(slot.Placeholder.Transform);
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        weapon.Transform.LocalScale = Vector3.One;
        weapon.Object.Active = false;
        slot.WeaponPrefab = template;
        slot.WeaponInstance = weapon;
        return weapon;
    }

    static void SaveSlot(int slotIndex, int itemId)
    {
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = itemId;
        PlayerStoreProfile.SaveLoadout();
    }
}
