/*
 * Identifies a pack by its PackedItems array reference; an equal copy does not match.
 */
namespace Game.Economy.Items;

/// <summary>Several items for one price.</summary>
public sealed class GameItemPack : GameItem
{
    public GameItem[] PackedItems = [];

    public override bool SameParametrWithOther(object[] parametrs) => parametrs is [var items, ..] && items == PackedItems;
}
