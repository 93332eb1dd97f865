using Content.Characters.Humans;

namespace Content.Weapons;

/// <summary>Arms a playable character: its fists, and the slots that the shop fills.</summary>
public static class PlayerWeapons
{
    /// <summary>The character's bones must be there already.</summary>
    public static WeaponController AddTo(SceneObject hero)
    {
        SceneObject Bone(string name) => hero.Transform.FindDeep(name)!.Object;

        var fists = Fists.AddTo(hero, Bone("hand.L"), Bone("hand.R"), Bone("foot.L"), Bone("foot.R"));
        var hand = Bone("hand.R").AddChild("WeaponPlaceholder", HumanRig.GripOffset, HumanRig.GripRotation.EulerAngles);
        hand.Tag = Tags.Untweakable;

        var voice = hero.AddChild("WeaponSounds");
        var source = voice.Add(new SoundSource());
        voice.Add(new BaseSoundController { IsInGameSound = true });

        WeaponSlotTypes[] kinds =
        [
            WeaponSlotTypes.None, WeaponSlotTypes.Melee, WeaponSlotTypes.Additional, WeaponSlotTypes.Main, WeaponSlotTypes.Heavy,
            WeaponSlotTypes.Universal, WeaponSlotTypes.Universal,
        ];
        WeaponSlot[] slots = [.. kinds.Select(kind => new WeaponSlot { WeaponSlotType = kind, Placeholder = hand })];
        slots[0].WeaponInstance = fists;
        return hero.Add(new WeaponController { AudioSource = source, WeaponSet = new() { Slots = slots } });
    }
}
