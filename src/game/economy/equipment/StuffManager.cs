/*
 * Routes an item to the step for its type, then recomputes the player's bonuses and saves the
 * loadout. Init loads the loadout and applies its weapons and skins, while abilities are restored
 * by PlayerAbilityManager. EquipItem is the general way in; EquipAbility is separate because an
 * ability needs a slot number. The worn state lives in PlayerStoreProfile.CurrentLoadout, which
 * Worn reads anew on each use.
 */
namespace Game.Economy.Equipment;

/// <summary>Applies items to the player: weapons, clothes, abilities, power-ups, bonuses and the garage vehicle.</summary>
public sealed partial class StuffManager : Component
{
    /// <summary>In the order of their activation.</summary>
    public static List<GameItemPowerUp> ActivePowerUps { get; } = [];

    public static StuffManager Instance { get => field = field.OrNull() ?? Stage.Find<StuffManager>()!; private set; }

    static Loadout Worn => PlayerStoreProfile.CurrentLoadout;

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="key">The loadout's key of the weapon slot or skin slot that holds the item; otherwise empty.</param>
    public static bool AlredyEquiped(GameItem item, out string key)
    {
        // Without a match the pair is the default one, whose key is null, hence the empty string.
        // Weapon slots are searched before skin slots.
        key = Worn.Weapons.Concat(Worn.Skin).FirstOrDefault(entry => entry.Value == item.ID).Key ?? "";
        return item switch
        {
            GameItemPowerUp powerUp => powerUp.isActive,
            GameItemVehicle vehicle => GarageManager.Instance.MainRespawner.ObjectPrefab == vehicle.VehiclePrefab,
            GameItemAbility ability => PlayerAbilityManager.IsAbilityAdded(ability),
            _ => key.Length > 0,
        };
    }

    public void Init()
    {
        Instance = this;
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    /// <summary>Equips an item. Unless <paramref name="equipOnly"/>, one that is equipped already is taken off.</summary>
    public void EquipItem(GameItem? item, bool equipOnly)
    {
        if (item is not null)
            Proceed(item, equipOnly);
        // Stats are refreshed for a null item too, but nothing is saved then.
        UpdateStats();
        if (item is not null)
            PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// For a weapon, a negative result from FreeSlotFor means that no slot is free; a purchase
    /// skips that test.
    /// </summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy) => item switch
    {
        GameItemSkin => true,
        GameItemWeapon weapon => onBuy || FreeSlotFor(weapon, PlayerManager.Instance.WeaponController) >= 0,
        _ => false,
    };

    /// <summary>
    /// The slot must exist in the ability's own group, 0 to 2 for active and 0 to 4 for passive, or
    /// the array access throws.
    /// </summary>
    public void EquipAbility(GameItemAbility ability, int slotIndex)
    {
        // The shop does not list an ability's skins, so one left on by the ability that gives way could not be taken off.
        if (PlayerAbilityManager.SlotsFor(ability)[slotIndex] is { } replaced)
            UnequipAbility(replaced);

        // A skin shared with the replaced ability may have come off above; the loop puts it on
        // again.
        PlayerAbilityManager.AddAbility(ability, slotIndex);
        foreach (var skin in ability.RelatedSkins)
            EquipSkin(skin);
        ShowOutfit();
        UpdateStats();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// The list is static and would outlive this component, carrying its entries into the next
    /// scene.
    /// </summary>
    protected override void OnDestroy() => ActivePowerUps.Clear();

    /// <summary>
    /// Guards against an item whose Type and class disagree: it is logged and its step is skipped.
    /// </summary>
    static void Proceed<T>(GameItem item, string kind, Action<T> step) where T : GameItem
    {
        if (item is T expected)
            step(expected);
        else
            Log.Warning($"Trying to proceed unknown item as {kind}.");
    }

    static void UpdateStats()
    {
        CalculateBonusStats(ItemsManager.Instance.playerUpgrades);
        PlayerManager.Instance.Player.UpdateStats(false);
    }

    static void CalculateBonusStats(UpgradeList tables)
    {
        // Bonuses are added up, so the old sums must be cleared first, or each refresh would count
        // them again. Two worn skins giving 5 and 3 to one stat make 8; a skin in several slots
        // counts once, as WornSkins drops repeated IDs.
        tables.ResetBonusValues();
        foreach (var bonus in WornSkins(Worn).SelectMany(skin => skin.StatAttributes))
            tables.GetStatMas(bonus.StatType)?.bonusvalue += bonus.GetStatValue;
    }

    void EquipAll()
    {
        if (PlayerManager.Instance?.DefaultStuffHelper is null)
            return;

        // The copy keeps the loop valid if equipping changes the dictionary. An ID that is no
        // weapon becomes null, which EquipWeapon ignores.
        foreach (var (key, id) in Worn.Weapons.ToList())
            EquipWeapon(ItemsManager.Instance.GetItem(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), equipOnly: true);
        // Skins need no equipping, since ShowOutfit draws straight from the loadout.
        ShowOutfit();
        UpdateStats();
    }

    void Proceed(GameItem item, bool equipOnly)
    {
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                Proceed<GameItemWeapon>(item, "weapon", weapon => ProceedWeapon(weapon, equipOnly));
                break;
            case ItemsTypes.PatronContainer:
                Proceed<GameItemAmmo>(item, "ammo", ProceedPatronContainer);
                break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory:
                Proceed<GameItemSkin>(item, "skin", skin => ProceedSkin(skin, equipOnly));
                break;
            case ItemsTypes.Ability:
                Proceed<GameItemAbility>(item, "ability", ProceedAbility);
                break;
            case ItemsTypes.Pack:
                Proceed<GameItemPack>(item, "ItemPack", ProceedPack);
                break;
            case ItemsTypes.Bonus or ItemsTypes.Money:
                Proceed<GameItemBonus>(item, "bonus", bonus => bonus.Apply());
                break;
            case ItemsTypes.PowerUp:
                Proceed<GameItemPowerUp>(item, "PowerUp", ProceedPowerUp);
                break;
            case ItemsTypes.Vehicle:
                Proceed<GameItemVehicle>(item, "vehicle", GarageManager.Instance.SetVehicle);
                break;
            case ItemsTypes.HealthKit:
                Proceed<GameItemHealth>(item, "health", OnlyCounted);
                break;
            case ItemsTypes.BodyArmor:
                Proceed<GameItemBodyArmor>(item, "body armor", OnlyCounted);
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
    }

    /// <summary>Kits and armour only wait in the bought-item store until the player uses them.</summary>
    static void OnlyCounted(GameItem item)
    {
    }

    static void ProceedPatronContainer(GameItemAmmo ammo) => AmmoManager.Instance.UpdateAmmo(ammo.AmmoType);

    static void ProceedPack(GameItemPack pack)
    {
        foreach (var packed in pack.PackedItems)
            ShopManager.Instance.Give(packed);
    }

    static void ProceedPowerUp(GameItemPowerUp powerUp)
    {
        if (powerUp.isActive)
            powerUp.Deactivate();
        else
            powerUp.Activate();
    }

    void ProceedAbility(GameItemAbility ability)
    {
        // No slot is known here, so an ability that is not equipped just opens the shop's dialog;
        // EquipAbility does the equipping once there is a slot.
        if (PlayerAbilityManager.IsAbilityAdded(ability))
            UnequipAbility(ability);
        else
            ShopManager.Instance.OpenDialogPanel(ability);
    }

    void UnequipAbility(GameItemAbility ability)
    {
        PlayerAbilityManager.RemoveAbility(ability);
        // The ability has been removed already, so its skins are taken off without removing
        // abilities again.
        foreach (var skin in ability.RelatedSkins.Where(skin => PlayerAbilityManager.SkinCanBeRemoved(skin, ability)))
            UnequipSkin(skin, withAbility: false);
        ShowOutfit();
    }
}
