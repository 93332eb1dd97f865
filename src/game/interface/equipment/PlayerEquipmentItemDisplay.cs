/*
 * Shows the owned amount of one item and spends or sells it on a click. The amount is read from
 * the shop's stored value, and a static event lets other code push a new amount to all enabled
 * buttons, each of which picks out its own item by ID.
 */
using System.Globalization;

namespace Game.Interface.Equipment;

/// <summary>Told how many of a consumable the player now owns.</summary>
public delegate void AmountChanged(GameItem item, int amount);

/// <summary>The quick-use button of the health kits or the body armour. With none left it leads to the shop.</summary>
public sealed class PlayerEquipmentItemDisplay : Component
{
    public GameItem gameItem = null!;
    public Label amountText = null!;
    public Button shopButton = null!;

    bool initialized;

    public static event AmountChanged? OnAmountChanged;

    int Owned => ShopManager.Instance.GetBIValue(gameItem.ID, gameItem.ShopVariables.gemPrice);

    bool IsBodyArmor => gameItem == PickUpManager.Instance.BodyArmorGameItem;

    public static void CallEvent(GameItem gameItem, int amount) => OnAmountChanged?.Invoke(gameItem, amount);

    public void UpdateValue()
    {
        int owned = Owned;
        ChangeText(gameItem, owned);
        // The first call, from OnEnable, only fills in the text; the armour slider is switched on
        // from the second call on.
        if (initialized && owned > 0 && IsBodyArmor)
            BodyArmorManager.Instance.EnableSlider(true);

        initialized = true;
    }

    public void UseEquipmentItem()
    {
        // Reads the stored amount afresh instead of relying on the text shown.
        if (Owned <= 0)
        {
            shopButton.Click();
            ShopManager.Instance.JumpToCategory<GameItem>(IsBodyArmor ? ItemsTypes.BodyArmor : ItemsTypes.HealthKit);
        }
        else if (IsBodyArmor)
        {
            BodyArmorManager.Instance.ResurrectBodyArmor();
        }
        else
        {
            BodyArmorManager.Instance.ResurrectHealth();
        }
    }

    protected override void OnEnable()
    {
        OnAmountChanged += ChangeText;
        UpdateValue();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this button, and keep it alive, after
    /// it is gone.
    /// </summary>
    protected override void OnDisable() => OnAmountChanged -= ChangeText;

    void ChangeText(GameItem item, int amount)
    {
        if (item.ID == gameItem.ID)
            amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
