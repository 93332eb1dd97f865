namespace Game.Weapons.Ammunition;

/// <summary>The player's reserve of one calibre. Between runs it lives in the shop's count of the ammunition item.</summary>
public class JointAmmoContainer : Component
{
    public GameItemAmmo? GameItemAmmo;

    int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    static WeaponController? PlayerWeapons => PlayerManager.Instance?.DefaultWeaponController;

    public virtual int GetAmmoCount() => ammoCount;

    /// <summary>Reads the stored count.</summary>
    public void UpdateAmmo()
    {
        if (GameItemAmmo == null)
            return;

        ammoCount = ShopManager.Instance.GetBIValue(GameItemAmmo.ID, false);
        RefreshAmmoText();
    }

    public void SaveAmmo()
    {
        if (GameItemAmmo == null)
            return;

        ShopManager.Instance.SetBIValue(GameItemAmmo.ID, AmmoCount, false);
        RefreshAmmoButton();
    }

    /// <summary>Shows the count, when it belongs to the gun in hand.</summary>
    public void RefreshAmmoText()
    {
        if (PlayerWeapons?.CurrentWeapon is not RangedWeapon gun || gun.AmmoContainer != this)
            return;

        PlayerWeapons.UpdateAmmoText(gun);
        RefreshAmmoButton();
    }

    void RefreshAmmoButton()
    {
        // A pickup of another calibre must not take the offer away from the gun in hand.
        if (GameItemAmmo == null || PlayerWeapons?.CurrentWeapon?.AmmoType != GameItemAmmo.AmmoType)
            return;

        InterfaceConfig.playerEquipmentAmmoDisplay?.ammoTypes = GameItemAmmo.AmmoType;
        ShopManager.Instance.Ammobutton?.Active = AmmoCount < 1;
    }
}
