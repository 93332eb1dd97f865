namespace Game.Weapons.Carrying;

/// <summary>
/// The player's weapon slots: the fists in the first <see cref="WeaponSlotTypes.None"/> slot, melee at index 1.
/// </summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots = [];

    /// <summary>A quest has fixed the weapon in hand.</summary>
    public bool Locked;

    public bool HasSlot(int index) => index >= 0 && index < Slots.Length;

    public Template<Weapon>? WeaponInSlot(int index) => HasSlot(index) ? Slots[index].WeaponPrefab : null;

    public bool SlotIsEmpty(int index) => WeaponInSlot(index) == null;

    /// <summary>The slot's index, or -1.</summary>
    public int FirstSlotOfType(WeaponSlotTypes type)
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].WeaponSlotType == type)
                return i;
        }

        return -1;
    }

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => FirstSlotOfType(type) is >= 0 and var i ? Slots[i] : null;

    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.WeaponPrefab == null);

    /// <summary>The index of the first open, empty slot that would take such a weapon, or -1.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) =>
        Array.FindIndex(Slots, slot => (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal)
            && slot.WeaponPrefab == null && slot.Available);
}
