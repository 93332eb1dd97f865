namespace Game.Interface.Equipment;

/// <summary>The button that opens the shop at the ammunition of the weapon in hand.</summary>
public sealed class PlayerEquipmentAmmoDisplay : Component
{
    /// <summary>In the order of <see cref="AmmoTypes"/>.</summary>
    public List<GameItemAmmo> PatronsGameItem = [];

    public Button AmmoButton = null!;
    public AmmoTypes ammoTypes;

    public void UseEquipmentItemAmmo()
    {
        AmmoButton.Click();
        if (AmmoManager.Instance.ammoContainers.Count > 0 && PatronsGameItem.ElementAtOrDefault((int)ammoTypes) is { } item)
            ShopManager.Instance.JumptoCategoryItemAmmo<GameItemAmmo>(ItemsTypes.PatronContainer, item);
    }

    protected override void OnCreate() => InterfaceConfig.playerEquipmentAmmoDisplay = this;
}
