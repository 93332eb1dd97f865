namespace Game.Economy.Items;

/// <summary>Something that is worn.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>It is drawn in the first of these and blocks the others.</summary>
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>Taken off together with it.</summary>
    public GameItemAbility[] RelatedAbilitys = [];

    /// <summary>Bonuses while it is worn.</summary>
    public StatAttribute[] StatAttributes = [];
}
