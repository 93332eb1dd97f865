/*
 * Holds the equipped abilities in two static arrays and mirrors their IDs into the current
 * loadout. Adding or removing an ability changes its slot, switches the power and saves. The order
 * at the start matters: the loadout must be loaded first, then LoadAbilities fills the slots, then
 * EnableEbilities switches the powers on. A save before LoadAbilities would overwrite the
 * loadout's IDs with whatever the slots hold.
 */
namespace Game.Economy.Abilities;

/// <summary>The super-power slots, which are saved in the loadout.</summary>
public static class PlayerAbilityManager
{
    public static GameItemAbility?[] ActiveAbilities { get; } = new GameItemAbility[Loadout.ActiveSlots];

    public static GameItemAbility?[] PasiveAbilities { get; } = new GameItemAbility[Loadout.PassiveSlots];

    static IEnumerable<GameItemAbility> Equipped => ActiveAbilities.Concat(PasiveAbilities).OfType<GameItemAbility>();

    public static void AddAbility(GameItemAbility ability, int slot)
    {
        var slots = SlotsFor(ability);
        var replaced = slots[slot];
        slots[slot] = ability;
        // The old power goes off before the new one comes on, because both may drive the same
        // setting: with two rope abilities the other order would leave the rope off.
        replaced?.Disable();
        ability.Enable();
        SaveAbilities();
    }

    public static void RemoveAbility(GameItemAbility ability)
    {
        if (GetSlotIndex(ability) is >= 0 and var slot)
            SlotsFor(ability)[slot] = null;
        ability.Disable();
        SaveAbilities();
    }

    public static bool IsAbilityAdded(GameItemAbility ability) => GetSlotIndex(ability) >= 0;

    /// <summary>-1 when the ability is in no slot.</summary>
    public static int GetSlotIndex(GameItemAbility ability) => Array.FindIndex(SlotsFor(ability), held => held?.ID == ability.ID);

    public static void SaveAbilities()
    {
        var loadout = PlayerStoreProfile.CurrentLoadout;
        loadout.ActiveSuperpowers = Array.ConvertAll(ActiveAbilities, held => held?.ID ?? 0);
        loadout.PasiveSuperpowers = Array.ConvertAll(PasiveAbilities, held => held?.ID ?? 0);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Fills every slot anew, so that none keeps an item of an earlier scene.</summary>
    public static void LoadAbilities()
    {
        Load(ActiveAbilities, PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers);
        Load(PasiveAbilities, PlayerStoreProfile.CurrentLoadout.PasiveSuperpowers);
    }

    public static void EnableEbilities()
    {
        foreach (var ability in Equipped)
            ability.Enable();
    }

    /// <summary>False while another equipped ability needs the skin too.</summary>
    public static bool SkinCanBeRemoved(GameItemSkin skin, GameItemAbility ability) =>
        !Equipped.Any(other => other != ability && other.RelatedSkins.Contains(skin));

    public static GameItemAbility?[] SlotsFor(GameItemAbility ability) => ability.IsActive ? ActiveAbilities : PasiveAbilities;

    static void Load(GameItemAbility?[] slots, int[] ids)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            // A saved array that is too short yields ID 0 for the missing slots.
            var ability = ItemsManager.Instance.GetItem(ids.ElementAtOrDefault(i)) as GameItemAbility;
            // SlotsFor returns the array itself, so this compares references: a passive ability
            // saved among the active ones leaves its slot null.
            slots[i] = ability is not null && SlotsFor(ability) == slots ? ability : null;
        }
    }
}
