namespace Game.Economy.Items;

/// <summary>A tab of the shop. The items below it are what the tab lists.</summary>
public sealed class GameItemDivision : GameItem
{
    public TypeWeaponChecking AnalyticsTab;
}
