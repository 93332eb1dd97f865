/*
 * Lends a fighter its weapons by moving two placeholder objects between this component and the
 * NPC's hands. Init refills and hides the weapons, hangs the placeholders on the hands and adds
 * the weapons to the controller's list; DeInit empties that list and takes the placeholders back.
 */
namespace Game.Npc.Combat;

/// <summary>A pooled set of weapons that a fighter borrows, full of ammunition, for one fight.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    public SceneObject RightHandWeaponPlaceholder = null!;
    public SceneObject LeftHandWeaponPlaceholder = null!;

    Weapon[]? weaponsInCase;
    int[] weaponsStartAmmo = [];
    SmartHumanoidWeaponController? currentWeaponController;

    public void Init(BaseNPC npc, SmartHumanoidWeaponController parent)
    {
        // Gathered only on the first Init, while the placeholders have not yet been moved to a
        // hand. Inactive weapons are included because the loop below switches them off.
        if (weaponsInCase is null)
        {
            weaponsInCase = [.. GetAllInChildren<Weapon>(includeInactive: true)];
            // Anything that is not a ranged weapon gets 0, which keeps this array in step with
            // weaponsInCase for the Zip below.
            weaponsStartAmmo = [.. weaponsInCase.Select(weapon => (weapon as RangedWeapon)?.AmmoCount ?? 0)];
        }

        foreach (var (weapon, ammo) in weaponsInCase.Zip(weaponsStartAmmo))
        {
            (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount = ammo;
            weapon.Object.Active = false;
        }

        Hang(RightHandWeaponPlaceholder, npc.SpecificNpcLinks.RightHand.Transform);
        Hang(LeftHandWeaponPlaceholder, npc.SpecificNpcLinks.LeftHand.Transform);
        currentWeaponController = parent;
        parent.Weapons.AddRange(weaponsInCase);
    }

    public void DeInit()
    {
        // Empties the controller's whole list, including weapons that came from elsewhere.
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        Hang(RightHandWeaponPlaceholder, Transform);
        Hang(LeftHandWeaponPlaceholder, Transform);
    }

    static void Hang(SceneObject placeholder, Transform holder)
    {
        placeholder.Transform.Parent = holder;
        placeholder.Transform.LocalPosition = Vector3.Zero;
        placeholder.Transform.LocalRotation = Quaternion.Identity;
        placeholder.Transform.LocalScale = Vector3.One;
    }
}
