/*
 * Assembles the playable characters: an armed gunner, and three dummies that differ only in name
 * and colour. Both kinds go through AddBody, which adds the capsule, animator and model and
 * returns the rig. They share one animation graph, driven by the parameters that DemoBody names.
 * AddCapsule is also used for the monsters.
 */
using Content.Characters.Humans;
using Content.Weapons;

namespace Content.Devtools.Demos;

/// <summary>The characters that are played in the demonstrations.</summary>
static class DemoPeople
{
    public static readonly Template[] Dummies =
    [
        Dummy("OrangeDummy", Palette.CourierOrange), Dummy("BlueDummy", Palette.Sea), Dummy("GreenDummy", Color.Hex(0x5DB85C)),
    ];

    /// <summary>
    /// Built on first use and then shared by every character made here, so a change to the graph
    /// reaches them all.
    /// </summary>
    static AnimationGraph Graph => field ??= BuildGraph();

    public static DemoGunner AddGunner(SceneObject root)
    {
        var rig = AddBody(root, Outfits.Courier);
        // The cast throws if the template chosen here is not a ranged weapon.
        var gun = (RangedWeapon)WeaponTemplates.AddTo(rig.AddGrip(Side.Right, "Grip"), WeaponNameList.M4A1);
        gun.IsFiniteAmmo = false;
        root.Add(new AIController());
        return root.Add(new DemoGunner
        {
            Faction = Faction.Player,
            MainCollider = root.Require<Collider>(),
            HitEffect = HitEffectType.Blood,
            Gun = gun,
            GunVoice = root.Add(new SoundSource()),
        });
    }

    /// <summary>An upright capsule that finds paths.</summary>
    public static Collider AddCapsule(SceneObject root, float radius)
    {
        // The centre is at half the height, so the capsule's base sits at the root's origin, at
        // the feet. Rotation is locked so that physics cannot tip it over. The collider is
        // returned for use as a character's MainCollider.
        root.Layer = Layers.Character;
        root.Add(new Body { Mass = 75, Locks = BodyLocks.Rotation });
        root.Add(new NavAgent());
        root.Add(new IgnoreCollision());
        return root.Add(new CapsuleCollider
        {
            Centre = Vector3.Up * 0.95f,
            Height = 1.9f,
            Radius = radius,
            Surface = SurfaceMaterial.Frictionless,
        });
    }

    static Template Dummy(string name, Color color) => new(name, root =>
    {
        AddBody(root, new Outfit
        {
            Skin = Palette.OffWhite,
            Hair = HairStyle.Bald,
            Top = TopStyle.Sweater,
            TopColor = color,
            Gloves = Palette.Charcoal,
        });
        root.Add(new DummyPlayer());
    });

    static HumanRig AddBody(SceneObject root, Outfit outfit)
    {
        AddCapsule(root, radius: 0.35f);
        root.Tag = Tags.Player;
        root.Add(new Animator { Graph = Graph });
        root.Add(new DemoBody());
        return People.Build(root.AddChild("Model"), outfit);
    }

    static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        var legs = graph.Base;
        var move = legs.State("Move", Motion.Blend(DemoBody.Forward,
            (0, HumanClips.Idle), (DemoBody.WalkSpeed, HumanClips.Walk), (DemoBody.RunSpeed, HumanClips.Run),
            (DemoBody.SprintSpeed, HumanClips.Sprint)));
        var crouch = Motion.Blend(DemoBody.Forward, (0, HumanClips.CrouchIdle), (DemoBody.WalkSpeed, HumanClips.CrouchWalk));
        // The first condition that holds wins, so the order is a ranking. A character that aims
        // while crouching gets Strafe, because Aiming is tested before Crouching. The last entry
        // always holds and catches everything else.
        legs.FirstThatHolds(0.15f,
            (legs.State("Down", MonsterClips.Collapse), a => a.GetBool(DemoBody.Down)),
            (legs.State("Air", HumanClips.JumpTop), a => a.GetBool(DemoBody.Airborne)),
            (legs.State("Strafe", HumanClips.Strafing(DemoBody.Sideways, DemoBody.Forward)), a => a.GetBool(DemoBody.Aiming)),
            (legs.State("Crouch", crouch), a => a.GetBool(DemoBody.Crouching)),
            (move, _ => true));

        // A second layer for the upper body only. It tests the same Aiming flag as the legs, so
        // the arms can hold the rifle while the legs strafe. Free has no motion of its own.
        var arms = graph.AddLayer(HumanRig.UpperBody);
        var free = arms.State("Free");
        arms.FirstThatHolds(0.1f,
            (arms.State("Aim", HumanClips.Aim(RangedWeaponType.AssaultRifle)), a => a.GetBool(DemoBody.Aiming)),
            (free, _ => true));
        return graph;
    }
}
