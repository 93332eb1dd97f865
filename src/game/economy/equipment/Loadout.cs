namespace Game.Economy.Equipment;

/// <summary>What the player wears and carries, as item IDs with 0 for an empty slot. It is saved whole.</summary>
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";
    public const int ActiveSlots = 3;
    public const int PassiveSlots = 5;

    /// <summary>In the order in which the keys are saved.</summary>
    public static readonly OrderedDictionary<SkinSlot, string> KeyFromSkinSlot = new()
    {
        [SkinSlot.Head] = "HeadID",
        [SkinSlot.Face] = "FaceID",
        [SkinSlot.Body] = "BodyID",
        [SkinSlot.Arms] = "ArmsID",
        [SkinSlot.Forearms] = "ForearmsID",
        [SkinSlot.Hands] = "HandsID",
        [SkinSlot.Thighs] = "UpperLegsID",
        [SkinSlot.Shins] = "LowerLegsID",
        [SkinSlot.Foots] = "FootsID",
        [SkinSlot.Hat] = "HatID",
        [SkinSlot.Glass] = "GlassID",
        [SkinSlot.Mask] = "MaskID",
        [SkinSlot.LeftBracelet] = "LeftBraceletID",
        [SkinSlot.RightBracelet] = "RightBraceletID",
        [SkinSlot.LeftHuckle] = "LeftHuckleID",
        [SkinSlot.RightHuckle] = "RightHuckleID",
        [SkinSlot.LeftPalm] = "LeftPalmID",
        [SkinSlot.RightPalm] = "RightPalmID",
        [SkinSlot.LeftToe] = "LeftToeID",
        [SkinSlot.RightToe] = "RightToeID",
        [SkinSlot.ExternalBody] = "ExternalBodyID",
        [SkinSlot.ExternalForearms] = "ExternalForearmsID",
        [SkinSlot.ExternalFoots] = "ExternalFootsID",
    };

    public Dictionary<string, int> Weapons = [];
    public Dictionary<string, int> Skin = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[ActiveSlots];
    public int[] PasiveSuperpowers = new int[PassiveSlots];

    public List<int> AllValues => [.. Skin.Values, .. Weapons.Values];

    /// <summary>The ID of what is worn in a slot.</summary>
    public int this[SkinSlot slot]
    {
        get => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);
        set => Skin[KeyFromSkinSlot[slot]] = value;
    }

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex;

    /// <summary>-1 for a key that names no slot.</summary>
    public static int WeaponSlotFromKey(string key) =>
        key.StartsWith(WeaponsKeyPrefix, StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(WeaponsKeyPrefix.Length), out int slot) ? slot : -1;

    public List<int> GetEquipedSkinIDs() => [.. Skin.Values.Where(id => id != 0).Distinct()];

    public void PutOn(GameItemSkin skin)
    {
        foreach (var slot in skin.OccupiedSlots)
            this[slot] = skin.ID;
    }

    /// <summary>Empties the skin's slots, except those that another item has taken meanwhile.</summary>
    public void TakeOff(GameItemSkin skin)
    {
        foreach (var slot in skin.OccupiedSlots.Where(slot => this[slot] == skin.ID))
            this[slot] = 0;
    }
}
