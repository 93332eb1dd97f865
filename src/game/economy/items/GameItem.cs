namespace Game.Economy.Items;

/// <summary>Something that the player can buy, be given or equip. Saves and rewards refer to it by its ID.</summary>
public class GameItem : Component
{
    /// <summary>Unique and never 0, which stands for an empty slot.</summary>
    public int ID;

    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    public virtual bool CanBeEquiped => true;

    /// <summary>Once, when the registry is built.</summary>
    public virtual void Init()
    {
    }

    /// <summary>When the item is selected in the shop.</summary>
    public virtual void UpdateItem()
    {
    }

    /// <summary>After the item was given to the player.</summary>
    public virtual void OnBuy()
    {
    }

    /// <summary>Whether this is the item for a given weapon, vehicle, calibre or whatever else tells its kind apart.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;
}
