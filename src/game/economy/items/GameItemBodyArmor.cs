namespace Game.Economy.Items;

/// <summary>The spare body armour. The bought-item store counts how many the player has.</summary>
public sealed class GameItemBodyArmor : GameItem
{
    public override bool SameParametrWithOther(object[] parametrs) => true;
}
