/*
 * Defines the playable characters and the body that stands in for the player in a driver's seat.
 * Each character calls AddCharacter for the common parts, then fetches the components it added and
 * sets what differs: ragdoll, footsteps, movement and abilities. The courier is built on an object
 * the caller supplies, while the robot and the heavy are templates. Those settings rely on
 * components from AddCharacter, so that call has to come first.
 */
using Content.Characters.Humans;
using Content.Economy;
using Content.Kit;
using Content.Vehicles;
using Content.Weapons;

namespace Content.Characters.Hero;

/// <summary>The playable characters.</summary>
public static partial class Heroes
{
    /// <summary>
    /// Takes the player's hits in a driver's seat, and stands for him in trigger volumes. Its origin is at the hips.
    /// </summary>
    public static Template<DriverStatus> DriverBody { get; } = new("PlayerDriverBody", root =>
    {
        root.Layer = Layers.Character;
        root.Tag = Tags.Player;
        // With the origin at the hips, the capsule runs from 0.175 m below them to 0.875 m above.
        // As a trigger it does not push against the car.
        var shape = root.Add(new CapsuleCollider { Centre = new(0, 0.35f, 0), Radius = 0.28f, Height = 1.05f, IsTrigger = true });
        root.Add(new DriverStatus { MainCollider = shape, NPCShootVectorOffset = new(0, 0.5f, 0) });
        root.Add(new CharacterSource());
    });

    /// <summary>A machine twice a person's height, which smashes the ground and folds into a car.</summary>
    public static Template Robot { get; } = new("RobotPlayer", AddRobot);

    /// <summary>An armoured bruiser who smashes the ground. He has no rope, and still fits a driver's seat.</summary>
    public static Template Heavy { get; } = new("HeavyPlayer", AddHeavy);

    /// <summary>
    /// The ragdoll has no separate model child, so one object serves as both owner and model.
    /// </summary>
    static Template CourierRagdoll { get; } = Ragdolls.Of("CourierRagdoll", root => Dressed(root, root));

    /// <summary>Builds the courier, whom the player starts as, on an object.</summary>
    public static Player AddCourier(SceneObject root)
    {
        // The root owns the clothes here, which puts the StuffHelper where AddHatActions later
        // requires it.
        var player = AddCharacter(root, model => Dressed(root, model), scale: 1, mass: 75, out var rig);
        player.Ragdoll = CourierRagdoll;
        player.footsteps = HeroSounds.Steps;

        var moves = root.Require<AnimationController>();
        moves.EnableClimbOverObstacles = true;
        moves.rope = AddRope(root, rig);
        AddKick(root);
        AddHatActions(root);

        var setup = root.Require<PlayerSetuperHelper>();
        (setup.Rope, setup.SuperFly) = (true, true);
        return player;
    }

    static void AddRobot(SceneObject root)
    {
        var player = AddCharacter(root, model => People.Build(model, Outfits.Robot), Robots.Scale, mass: 900, out var rig);
        // Takes the same outfit and scale as the living model, so that the body does not change
        // looks or size when it falls.
        player.Ragdoll = Ragdolls.Of(Outfits.Robot, Robots.Scale);
        player.footsteps = HeroSounds.RobotSteps;
        player.HitEffect = HitEffectType.Sparks;
        player.IsTransformer = true;
        // The transformer needs the rig's model, which is why the rig is taken out of
        // AddCharacter.
        player.Transformer = Robots.Titan.AddTransformer(root, rig.Model);

        // Its legs are twice as long and swing more slowly, so the feet still keep their places.
        var moves = root.Require<AnimationController>();
        moves.moveSpeedMultiplier = Robots.Scale;
        moves.advancedSettings.DefaultSpeedMult = 0.65f;
        moves.advancedSettings.UnderWaterSpeedMult = 0.35f;
        moves.SmashPrefab = Explosions.Smash;
        moves.SmashOffset = new(0, 0.05f, 1.4f);

        var setup = root.Require<PlayerSetuperHelper>();
        setup.CameraModeType = Modes.Type.ThirdPersonBig;
        setup.CollisionConfigName = "Transformer";
        setup.TransformationControlsPanels = [ControlsType.Car];
        PlayerWeapons.AddBurningGaze(root);
    }

    static void AddHeavy(SceneObject root)
    {
        // A changed copy; the soldier's own outfit stays as it is.
        var outfit = Outfits.Soldier with
        {
            Build = 1.3f,
            Beard = true,
            HatColor = Palette.Charcoal,
            TopColor = Palette.CourierOrange,
            Accent = Palette.Charcoal,
            LegColor = Palette.CourierTeal,
            Gear = Gear.Vest | Gear.Sunglasses,
        };
        // Scale 1 also decides the sensor: AddPlayer gives the lighter one only above 1, so he
        // keeps the full one that the robot lacks.
        var player = AddCharacter(root, model => People.Build(model, outfit), scale: 1, mass: 110, out var rig);
        AddCape(rig, Palette.Brick);
        // Built from the outfit alone, so the cape, which is added to the rig separately, is not
        // part of it.
        player.Ragdoll = Ragdolls.Of(outfit);
        player.footsteps = HeroSounds.Steps;
        player.Defence.SetValue(DamageType.MeleeHit, 0.5f);

        var moves = root.Require<AnimationController>();
        moves.EnableClimbOverObstacles = true;
        moves.SmashPrefab = Explosions.Smash;
    }

    static void AddCape(HumanRig rig, Color color)
    {
        var cape = rig["chest"].Object.AddChild("Cape", new(0, 0.25f, -0.2f));
        // The cloth comes before the visual, which draws the cloth's own mesh.
        var cloth = cape.Add(new Cloth { FrontLimit = -0.07f, AirDrag = 2 });
        cape.Add(new MeshVisual { Mesh = cloth.Mesh, Tint = color });
        cape.Add(new CloakResetter());
        // Sits on the chest rather than on the cape, so the component is not on the object it
        // hides.
        cape.Parent!.Add(new HideMe { Models = [cape] });
    }

    /// <summary>
    /// Owner and model may differ: the rig is built on the model, while the component that manages
    /// the clothes goes on the owner.
    /// </summary>
    static HumanRig Dressed(SceneObject owner, SceneObject model)
    {
        var rig = new HumanRig(model);
        owner.Add(Wardrobe.Dress(rig, new StuffHelper()));
        return rig;
    }

    static Rope AddRope(SceneObject root, HumanRig rig)
    {
        // On the right forearm, the arm that the throwing clips raise.
        var muzzle = rig["forearm.R"].Object.AddChild("RopeHook", new(0.06f, -0.28f, 0));
        var rope = root.AddChild("Rope");
        rope.Add(new LineVisual
        {
            WorldSpace = false, Width = 0.05f, Color = Palette.CourierOrange,
            Material = new() { Name = "Rope", Shader = Shader.Reveal, Unlit = true, TwoSided = true },
        });
        return rope.Add(new Rope { HookPlaceholder = muzzle.Transform });
    }

    static void AddKick(SceneObject root)
    {
        // The box covers 0.2 to 2 m ahead and 0 to 1.5 m up. The kick itself starts disabled.
        var reach = AddSensor(root, "SuperKick", new BoxCollider { Centre = new(0, 0.75f, 1.1f), Size = new(1.2f, 1.5f, 1.8f) });
        reach.Add(new SuperKick { Enabled = false });
    }
}
