/*
 * Compares the enums of weapons, vehicles and ammunition with the tables that describe them, and
 * looks for item numbers used twice. Faults returns one message for each fault, and an empty list
 * when all is well. It needs the city running, because the shared numbers are looked up in the
 * live ItemsManager.
 */
using Content.Economy.Goods;
using Content.Vehicles;
using Content.Weapons;

namespace Playtests.Journey;

/// <summary>Every member of an item list has exactly one row, and no two items share a number.</summary>
static class ItemRows
{
    /// <summary>Asks the registry of the running city, which holds every item that the content made.</summary>
    public static IEnumerable<string> Faults() =>
    [
        .. RowCounts(Enum.GetValues<WeaponNameList>().Except(WeaponTable.Markers), WeaponTable.Rows.Select(row => row.Name),
            $"{nameof(WeaponTable)}.{nameof(WeaponTable.Rows)}"),
        .. RowCounts(Enum.GetValues<VehicleList>().Except([VehicleList.None]), VehicleTemplates.Models,
            $"the roster in {nameof(VehicleTemplates)}"),
        .. RowCounts(Enum.GetValues<AmmoTypes>().Except([AmmoTypes.None]), Supplies.Ammunition.Select(row => row.Calibre),
            $"{nameof(Supplies)}.{nameof(Supplies.Ammunition)}"),
        .. from item in ItemsManager.Instance.GetAllInChildren<GameItem>()
           group item by item.ID into sharers
           where sharers.Count() > 1
           select $"item number {sharers.Key} is written in the rows of "
               + string.Join(" and ", sharers.Select(item => $"\"{item.ShopVariables.Name}\""))
               + ": saves know an item by its number, so give the newer item a number that no item has had",
    ];

    /// <summary>
    /// Reports members whose number of rows is not one. With members A, B and C and rows A, A and
    /// C, it says that A has 2 rows and that B has none.
    /// </summary>
    static IEnumerable<string> RowCounts<T>(IEnumerable<T> members, IEnumerable<T> rows, string table)
        where T : struct, Enum
    {
        // A member without a row gets no entry here, so the lookup below falls back to 0.
        var counts = rows.CountBy(member => member).ToDictionary();
        return from member in members
               let count = counts.GetValueOrDefault(member)
               where count != 1
               select count == 0
                   ? $"{typeof(T).Name}.{member} has no row: add one to {table}"
                   : $"{typeof(T).Name}.{member} has {count} rows in {table}: keep one";
    }
}
