/*
 * Turns the loadout's skin IDs into what the bodies show. EquipSkin and UnequipSkin change the
 * loadout and may remove abilities, but draw nothing; ShowOutfit then redraws the player and the
 * ragdoll from the result. The two update methods also accept another body and loadout, so an
 * outfit can be shown without being worn.
 */
namespace Game.Economy.Equipment;

public sealed partial class StuffManager
{
    public StuffHelper CurrentHelper => PlayerManager.Instance.DefaultStuffHelper;

    public StuffHelper CurrentHelperRagdoll => PlayerManager.Instance.DefaultRagdollStuffHelper;

    public static bool SkinSlotIsEmpty(SkinSlot slot) => Worn[slot] == 0;

    public static int IDInSkinSlot(SkinSlot slot) => Worn[slot];

    public static GameItem? ItemInSkinSlot(SkinSlot slot) => ItemsManager.Instance.GetItem(Worn[slot]);

    /// <summary>The worn items that a skin would take off, apart from those that it simply replaces.</summary>
    public List<GameItem> GetSkinConflicts(GameItem item)
    {
        // Sharing the first slot counts as replacing: a skin for Body and then Arms lists a worn
        // item whose first slot is Arms, but not one whose first slot is Body.
        if (item is GameItemSkin skin)
            return [.. InTheWayOf(skin).Where(worn => worn.OccupiedSlots[0] != skin.OccupiedSlots[0])];

        Log.Warning("Trying to proceed unknown item as skin or accessory.");
        return [];
    }

    /// <summary>Hangs a loadout's accessories on a body; by default the player's own on the player.</summary>
    public void UpdateAllAccesories(StuffHelper? helper = null, Loadout? loadout = null)
    {
        foreach (var (slot, point) in (helper ?? CurrentHelper).Placeholders)
        {
            point.DestroyChildrens();
            // An accessory that fills several slots is hung once, on its first: one that lists
            // LeftBracelet and then RightBracelet appears on the left.
            if (ItemsManager.Instance.GetItem((loadout ?? Worn)[slot]) is not GameItemAccessory accessory
                || accessory.OccupiedSlots[0] != slot)
                continue;

            if (accessory.ModelPrefab is null)
                Log.Error("Accesorry model doesn't exist.");
            else
                accessory.ModelPrefab.Instantiate(point);
        }
    }

    /// <summary>Dresses a body in a loadout's clothes, and in its default ones where the loadout has none.</summary>
    public void UpdateClothes(StuffHelper? helper = null, Loadout? loadout = null)
    {
        var (body, outfit) = (helper ?? CurrentHelper, loadout ?? Worn);
        foreach (var garment in WornSkins(outfit).OfType<GameItemClothes>())
            Draw(garment, body, visible: true);

        // A saved ID that names no item must not leave a hole in the body.
        foreach (var garment in body.DefaultClotheses)
        {
            // One slot holding a known item is enough to keep the default garment from being drawn
            // over it.
            if (garment.OccupiedSlots.All(slot => ItemsManager.Instance.GetItem(outfit[slot]) is null))
                Draw(garment, body, visible: !garment.HideByDefault);
        }
    }

    static IEnumerable<GameItemSkin> WornSkins(Loadout loadout) =>
        loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemSkin>();

    static IEnumerable<GameItemSkin> InTheWayOf(GameItemSkin skin) =>
        skin.OccupiedSlots.Select(ItemInSkinSlot).OfType<GameItemSkin>();

    static void Draw(GameItemClothes garment, StuffHelper body, bool visible)
    {
        foreach (var slot in garment.OccupiedSlots)
        {
            if (body.SlotRenderers.GetRenderer(slot) is not { } renderer)
                continue;

            // A garment has one mesh, drawn by its first slot's renderer; the renderers of its
            // further slots are switched off, so that no earlier mesh shows through.
            renderer.Object.Active = visible && slot == garment.OccupiedSlots[0];
            if (renderer.Object.Active)
                (renderer.Mesh, renderer.Materials) = (garment.SkinMesh!, garment.SkinMaterials);
        }
    }

    static void EquipSkin(GameItemSkin skin)
    {
        // The query is lazy: taking off an item zeroes its slots before the next one is looked up,
        // so an item that fills two of the slots is taken off once.
        foreach (var other in InTheWayOf(skin).Where(other => other != skin))
            UnequipSkin(other, withAbility: true);
        Worn.PutOn(skin);
        foreach (var accessory in (skin as GameItemClothes)?.RelatedAccesories ?? [])
            EquipSkin(accessory);
    }

    static void UnequipSkin(GameItemSkin skin, bool withAbility)
    {
        Worn.TakeOff(skin);
        foreach (var accessory in (skin as GameItemClothes)?.RelatedAccesories ?? [])
            UnequipSkin(accessory, withAbility: true);
        // RemoveAbility leaves skins alone, so this cannot loop back. UnequipAbility passes false,
        // having removed its ability itself.
        foreach (var ability in withAbility ? skin.RelatedAbilitys : [])
            PlayerAbilityManager.RemoveAbility(ability);
    }

    void ProceedSkin(GameItemSkin skin, bool equipOnly)
    {
        if (AlredyEquiped(skin) && !equipOnly)
            UnequipSkin(skin, withAbility: true);
        else
            EquipSkin(skin);
        ShowOutfit();
    }

    void ShowOutfit()
    {
        foreach (var body in (StuffHelper[])[CurrentHelper, CurrentHelperRagdoll])
        {
            UpdateAllAccesories(body);
            UpdateClothes(body);
        }
    }
}
