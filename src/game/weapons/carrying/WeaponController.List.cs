/*
 * Chooses the weapon in hand from a list, by index, by step or by kind. The choices end in
 * InitWeapon, which wraps the index, remembers it and passes the weapon to SwapTo; removal tries
 * to draw a melee weapon first.
 */
namespace Game.Weapons.Carrying;

// Characters without slots carry a plain list.
public sealed partial class WeaponController
{
    public List<Weapon> Weapons = [];

    int currentWeaponIndex;

    public void InitWeapon(int index)
    {
        if (Weapons.Count == 0)
        {
            // An empty list still sets up whatever is already in hand.
            SwapTo(CurrentWeapon);
            return;
        }

        // Wraps at both ends: with 3 weapons, 3 becomes 0 and -1 becomes (-1 + 3) % 3 = 2, since %
        // keeps the minus sign.
        currentWeaponIndex = (index % Weapons.Count + Weapons.Count) % Weapons.Count;
        SwapTo(Weapons[currentWeaponIndex]);
    }

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count > 1)
            InitWeapon(currentWeaponIndex + (right ? 1 : -1));
    }

    /// <summary>Takes the first weapon of that kind in hand, passing over guns that have run dry.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        int index = Weapons.FindIndex(weapon => weapon.Archetype == archetype && weapon is not RangedWeapon { AmmoCount: <= 0 });
        if (Weapons.Count <= 1 || index < 0)
            return false;

        InitWeapon(index);
        return true;
    }

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;

        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }
}
