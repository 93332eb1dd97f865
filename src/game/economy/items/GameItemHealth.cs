namespace Game.Economy.Items;

/// <summary>The health kit. The bought-item store counts how many the player has.</summary>
public sealed class GameItemHealth : GameItem
{
    public override bool SameParametrWithOther(object[] parametrs) => true;
}
