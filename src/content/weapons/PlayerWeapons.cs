/*
 * Attaches weapons to a finished body. AddTo finds the bones by name, builds the fists on them,
 * hangs one placeholder on the right hand and adds a WeaponController with seven slots, of which
 * just the first is filled. AddBurningGaze works on a robot that already has such a controller,
 * since it puts its weapon straight into the heavy slot.
 */
using Content.Characters.Humans;

namespace Content.Weapons;

/// <summary>Arms a playable character: its fists, and the slots that the shop fills.</summary>
public static class PlayerWeapons
{
    /// <summary>The character's bones must be there already.</summary>
    public static WeaponController AddTo(SceneObject hero)
    {
        // A bone that cannot be found fails here with a null reference, so both hands and both
        // feet are required, although Fists itself can do without feet.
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
        // Index 0 is the slot of kind None, so the fists depend on the order of the kinds above.
        slots[0].WeaponInstance = fists;
        return hero.Add(new WeaponController { AudioSource = source, WeaponSet = new() { Slots = slots } });
    }

    /// <summary>Fills the heavy slot of a robot with two beams from its eyes, which it pays for with stamina.</summary>
    public static void AddBurningGaze(SceneObject robot)
    {
        var face = robot.Transform.FindDeep("head")!.Object.AddChild("BurningGaze", new(0, 0.13f, 0.14f));
        (face.Tag, face.Active) = (Tags.Untweakable, false);
        var eyes = new FireEyes
        {
            WeaponNameInList = WeaponNameList.Ability,
            image = Icons.Eye,
            EnergyCost = 8,
            Muzzle = face.AddChild(RangedWeapon.MuzzleName, new(-0.045f, 0, 0)).Transform,
            SecondMuzzle = face.AddChild("SecondMuzzle", new(0.045f, 0, 0)).Transform,
        };
        // These steps return the gun itself with its own type, so the component added here is the
        // same object that goes into the slot below.
        face.Add(eyes.Energy(ShotSFXType.AlternativeLaser)
            .Is("Burning Gaze", WeaponTypes.Heavy, RangedWeaponType.FireEyes, WeaponSounds.Laser)
            .Fires(damage: 90, delay: 0.5f));
        face.Add(new FireEyesTracer { LaserPrefab = ShotEffects.PlasmaBeam, SegmentLength = 2, LaserScatter = 0.05f });
        robot.Require<WeaponController>().WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.Heavy)!.WeaponInstance = eyes;
    }
}
