using Content.Characters.Humans;

namespace Content.Economy;

/// <summary>Makes a body dressable: the hero, the hero's ragdoll and the shop's dummy are all put together here.</summary>
public static class Wardrobe
{
    static readonly SkinSlot[] OuterSlots = [SkinSlot.ExternalBody, SkinSlot.ExternalFoots];

    static readonly (SkinSlot Slot, string Bone, Vector3 At)[] Points =
    [
        (SkinSlot.Hat, "head", new(0, 0.2f, 0)),
        (SkinSlot.Mask, "head", new(0, 0.08f, 0.01f)),
        (SkinSlot.Glass, "head", new(0, 0.138f, 0.11f)),
        (SkinSlot.LeftBracelet, "forearm.L", new(0, -0.235f, 0)),
        (SkinSlot.RightBracelet, "forearm.R", new(0, -0.235f, 0)),
        (SkinSlot.LeftHuckle, "thigh.L", new(-0.1f, -0.12f, 0)),
        (SkinSlot.RightHuckle, "thigh.R", new(0.1f, -0.12f, 0)),
        (SkinSlot.LeftPalm, "hand.L", HumanRig.GripOffset),
        (SkinSlot.RightPalm, "hand.R", HumanRig.GripOffset),
        (SkinSlot.LeftToe, "toe.L", Vector3.Zero),
        (SkinSlot.RightToe, "toe.R", Vector3.Zero),
    ];

    /// <summary>One for every renderer: a slot without one would go on showing whatever was last worn there.</summary>
    static GameItemClothes[] DefaultGarments => field ??=
    [
        .. Enum.GetValues<BodySection>().Select(section => Garment(People.BodyMesh(Outfits.Courier, section), SlotOf(section))),
        .. OuterSlots.Select(slot => new GameItemClothes { OccupiedSlots = [slot], HideByDefault = true }),
    ];

    /// <summary>Adds the courier's body to a rig, and tells the helper where its parts are. The caller adds the helper.</summary>
    public static T Dress<T>(HumanRig rig, T helper) where T : StuffHelper
    {
        foreach (var (section, skin) in Enum.GetValues<BodySection>().Zip(People.AddSections(rig, Outfits.Courier)))
            helper.SlotRenderers[SlotOf(section)] = skin;
        foreach (var slot in OuterSlots)
            (helper.SlotRenderers[slot] = People.AddSkin(rig, $"{slot}", null)).Object.Active = false;

        foreach (var (slot, bone, at) in Points)
        {
            var point = rig[bone].Object.AddChild($"{slot}Placeholder", at);
            point.Tag = Tags.Untweakable;
            helper.Placeholders[slot] = point.Transform;
        }

        helper.DefaultClotheses = DefaultGarments;
        return helper;
    }

    /// <summary>A garment that replaces some sections of the body by those of another outfit.</summary>
    public static GameItemClothes Garment(Outfit outfit, params BodySection[] sections) =>
        Garment(new Tailor(outfit, fine: true).Make(sections), [.. sections.Select(SlotOf)]);

    static GameItemClothes Garment(Mesh mesh, params SkinSlot[] slots) =>
        new() { Type = ItemsTypes.Clothes, SkinMesh = mesh, SkinMaterials = [Materials.Solid], OccupiedSlots = slots };

    // The two lists name the same nine parts in the same order.
    static SkinSlot SlotOf(BodySection section) => (SkinSlot)section;
}
