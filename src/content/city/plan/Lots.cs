/*
 * Names cells by column east and row north of the plaza, so (2, -1) is centred 200 m east and 100
 * m south. CityPlan keys its special builders by these, and they must stay within 3 of the middle,
 * because ring 4 is built as waterfront.
 */
using Content.City.Blocks;

namespace Content.City.Plan;

/// <summary>Where the one-of-a-kind blocks are.</summary>
public static class Lots
{
    public static readonly Cell Plaza = new(0, 0);
    public static readonly Cell Spire = new(0, 1);
    public static readonly Cell Hospital = new(-1, 2);
    public static readonly Cell Police = new(-1, 0);
    public static readonly Cell CarPark = new(2, 2);
    public static readonly Cell Casino = new(1, -1);
    public static readonly Cell Club = new(0, -1);
    public static readonly Cell Market = new(-2, -1);
    public static readonly Cell Green = new(-2, 2);
    public static readonly Cell Courts = new(-2, 1);
    public static readonly Cell Garage = new(2, -1);
    public static readonly Cell FreightYard = new(2, -2);
    public static readonly Cell TankFarm = new(3, 2);
    /// <summary>
    /// Park and Hangars have no special builder: their look comes from the letters in CityPlan's
    /// rows, here the 'p' in "ooopowc".
    /// </summary>
    public static readonly Cell Park = new(0, -2);
    public static readonly Cell FountainPark = new(0, -3);
    public static readonly Cell StuntPark = new(-3, -3);
    public static readonly Cell Funfair = new(1, -3);
    public static readonly Cell Hangars = new(1, 3);
    public static readonly Cell Terminal = new(2, 3);
    public static readonly Cell ArmyYard = new(3, 3);

    /// <summary>Blocks whose middle is kept free of street trees, to be seen from afar.</summary>
    public static readonly Cell[] ShowOffTheirFront = [Plaza, Spire, Hospital, Police, Casino, Green, Funfair];
}
