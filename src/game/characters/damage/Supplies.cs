namespace Game.Characters.Damage;

/// <summary>The player's stock of health kits and body armour, which the shop counts.</summary>
static class Supplies
{
    public static bool TryUseHealthKit() => TryUse(PickUpManager.Instance.HealthKitGameItem);

    public static bool TryUseBodyArmor() => TryUse(PickUpManager.Instance.BodyArmorGameItem);

    static bool TryUse(GameItem item)
    {
        int count = ShopManager.Instance.GetBIValue(item.ID, item.ShopVariables.gemPrice);
        if (count < 1)
            return false;
        ShopManager.Instance.SetBIValue(item.ID, count - 1, item.ShopVariables.gemPrice);
        PlayerEquipmentItemDisplay.CallEvent(item, count - 1);
        return true;
    }
}
