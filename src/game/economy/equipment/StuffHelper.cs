namespace Game.Economy.Equipment;

/// <summary>
/// The parts of a body that can be dressed: the player, the player's ragdoll and the shop's dummy have one each.
/// </summary>
public class StuffHelper : Component
{
    /// <summary>The points that accessories hang on, by their slots from <see cref="SkinSlot.Hat"/> on.</summary>
    public Dictionary<SkinSlot, Transform> Placeholders = [];

    public SlotRenderer SlotRenderers = new();

    /// <summary>Worn wherever the loadout leaves a slot empty.</summary>
    public GameItemClothes[] DefaultClotheses = [];

    public Transform HatPlaceholder => Placeholders[SkinSlot.Hat];

    public Transform? GetPlaceholder(SkinSlot slot) => Placeholders.GetValueOrDefault(slot);
}
