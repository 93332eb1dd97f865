/*
 * Keeps the current loadout in memory and stores it whole under a single key. Loading and clearing
 * put a new object in CurrentLoadout, so read the property afresh instead of holding on to its
 * value.
 */
namespace Game.Economy.Equipment;

/// <summary>Loads and saves the player's loadout.</summary>
public static class PlayerStoreProfile
{
    const string loadoutSavingKey = "Loadout";

    public static Loadout CurrentLoadout { get; private set; } = new();

    public static void SaveLoadout() => BaseProfile.StoreValue(CurrentLoadout, loadoutSavingKey);

    public static void LoadLoadout()
    {
        // A save that lacks any of the four collections counts as none, since other code uses them
        // without null checks.
        if (BaseProfile.ResolveValueWitoutDefault<Loadout>(loadoutSavingKey) is
            { Weapons: not null, Skin: not null, ActiveSuperpowers: not null, PasiveSuperpowers: not null } saved)
        {
            CurrentLoadout = saved;
            return;
        }

        Log.Warning("Cant find saved loadout. Creating new one.");
        CurrentLoadout = new();
    }

    /// <summary>The new-game reset.</summary>
    public static void ClearLoadout()
    {
        BaseProfile.ClearValue(loadoutSavingKey);
        CurrentLoadout = new();
    }
}
