namespace Game.Economy.Items;

/// <summary>Rounds of one calibre. Its count in the bought-item store is the player's reserve.</summary>
public sealed class GameItemAmmo : GameItem
{
    public AmmoTypes AmmoType;

    public override void Init() => AmmoManager.Instance.CreateContainer(this);

    public override bool SameParametrWithOther(object[] parametrs) => parametrs is [AmmoTypes type, ..] && type == AmmoType;
}
