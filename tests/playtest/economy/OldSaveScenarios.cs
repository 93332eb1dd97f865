/*
 * Puts an old save in place of the current one, starts the game on it and compares the result with
 * a table of what its item numbers meant. Item numbers are checked first, since ownership and
 * equipment are only meaningful if each number still stands for the same item.
 */
using System.IO;
using System.Runtime.CompilerServices;
using Content.Economy;

namespace Playtests.Economy;

/// <summary>
/// A save written before the catalogue moved into one row per item still means the same things: what the player owns,
/// wears, carries and parks.
/// </summary>
static class OldSaveScenarios
{
    [Scenario("economy")]
    static void ASaveFromBeforeTheRowsOwnsWearsAndCarriesTheSameThings(Playtest game)
    {
        // The store is closed before its file is overwritten and reopened before the game starts,
        // so the game reads the old save and nothing else.
        Store.Close();
        File.Copy(Fixture("old-save.db"), Path.Combine(App.DataFolder, "saves.db"), overwrite: true);
        Store.Open(App.DataFolder);
        game.StartInCity();

        var saved = File.ReadAllLines(Fixture("old-save-items.tsv")).Select(line => line.Split('\t')).ToList();
        // Collects every mismatch so that one failure lists them all. A number with no item left
        // counts as "nothing" and so is reported too.
        string[] changed =
        [
            .. from fields in saved
               let item = ItemsManager.Instance.GetItem(int.Parse(fields[0]))
               let now = item is null ? "nothing" : $"{item.Type} {Identity(item)}"
               where now != $"{fields[1]} {fields[2]}"
               select $"item number {fields[0]} was {fields[1]} {fields[2]} and is now {now}: saves hold these numbers, "
                   + "so give that item its old number back in its row, and a new item a number that no item has had",
        ];
        Assert.True(changed.Length == 0, string.Join('\n', changed));

        Assert.All(saved, fields => Assert.True(ShopManager.Instance.BoughtAlredy(int.Parse(fields[0])), fields[3]));
        Assert.Equal(3, ShopManager.Instance.GetBIValue(ItemIds.HealthKit));

        var slots = game.Hero.Require<WeaponController>().WeaponSet.Slots;
        // The range 1..5 covers slots 1 to 4; an empty slot gives null and fails.
        Assert.Equal(["Dock Crowbar", "Gold Commodore", "Hailstorm", "Longitude"],
            slots[1..5].Select(slot => slot.WeaponPrefab?.Prototype.Name));
        Assert.Equal(
            ["Captain's coat", "Running shorts", "Captain's cap", "Pilot's glasses", "Racing watch"],
            new[] { SkinSlot.Body, SkinSlot.Thighs, SkinSlot.Hat, SkinSlot.Glass, SkinSlot.LeftBracelet }
                .Select(slot => StuffManager.ItemInSkinSlot(slot)?.Name));
        Assert.Equal([ItemIds.Flight], PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[..1]);
        Assert.Equal("VehicleArancione", GarageManager.Instance.MainRespawner.ObjectPrefab?.Name);
    }

    /// <summary>
    /// Weapons, vehicles and ammo are known by enum or prefab name, so their shop names may change
    /// freely; other items are known by shop name. "VehicleArancione" gives "Arancione".
    /// </summary>
    static string Identity(GameItem item) => item switch
    {
        GameItemWeapon weapon => weapon.Weapon.Prototype.WeaponNameInList.ToString(),
        GameItemVehicle vehicle => vehicle.VehiclePrefab.Name["Vehicle".Length..],
        GameItemAmmo ammo => ammo.AmmoType.ToString(),
        _ => item.ShopVariables.Name,
    };

    /// <summary>
    /// The compiler fills in thisFile with the path of this source file, so callers leave it out.
    /// Fixtures are read from the folder beside the source, which must exist where the tests run.
    /// </summary>
    static string Fixture(string name, [CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "fixtures", name);
}
