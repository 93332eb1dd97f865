/*
 * Assembles the components that the playable characters share. AddCharacter is the entry: it
 * builds the model through the caller's dress function, adds the physical parts and animator, then
 * the player, its movement, sensors, posing and effects, and finally the setup helper that ties
 * them together. The order matters, because later steps look up components on the root or take
 * objects that earlier ones returned. AddHatActions stands apart and is called by a character that
 * wants it.
 */
using Content.Characters.Humans;
using Content.Economy;
using Content.Kit;
using Content.Weapons;

namespace Content.Characters.Hero;

// What every playable character is made of. Sizes are a person's, times the character's scale.
public static partial class Heroes
{
    /// <summary>What a character can stand on and climb on to.</summary>
    static LayerMask Footing => Layers.StaticWorld.With(Layers.BigDynamic);

    /// <summary>
    /// Narrower than Footing: big dynamic objects can be stood on but do not count as walls.
    /// </summary>
    static LayerMask Walls => Layers.StaticWorld;

    /// <summary>
    /// The dress function runs before the root has its body, collider or player, so it must not
    /// look for them. The rig goes back to the caller for whatever hangs on its bones.
    /// </summary>
    static Player AddCharacter(SceneObject root, Func<SceneObject, HumanRig> dress, float scale, float mass, out HumanRig rig)
    {
        root.Layer = Layers.Character;
        root.Tag = Tags.Player;
        var model = root.AddChild("Model");
        // Only the model is scaled. The root keeps its size, so whatever is measured on the root
        // has to be multiplied by scale by hand.
        model.Transform.LocalScale = new(scale);
        model.Add(new ModelCatchUp());
        rig = dress(model);

        // Rotation is locked so that collisions cannot tip the character over.
        root.Add(new Body { Mass = mass, Locks = BodyLocks.Rotation });
        // The centre is half the height up, which puts the bottom at the root's origin: at scale 2
        // the capsule runs from 0 to 4 m.
        root.Add(new CapsuleCollider { Centre = Vector3.Up * scale, Height = 2 * scale, Radius = 0.35f * scale });
        root.Add(new Animator { Graph = HeroGraph.Shared, UpdateMode = AnimatorUpdate.PhysicsStep });
        root.Add(new NavAgent { Enabled = false, Radius = 0.4f * scale });
        root.Add(new DontGoThroughThings { layerMask = Layers.StaticWorld });

        var player = AddPlayer(root, model, scale);
        var moves = AddMoves(player);
        AddClimbingSensors(root);
        AddPosing(root, rig);
        AddMotionEffects(root, scale);
        // The weapon controller and the initializer are added to the root while this initializer
        // list is evaluated, so both are there before the helper itself.
        root.Add(new PlayerSetuperHelper
        {
            PlayerScript = player, AnimationController = moves, WeaponController = PlayerWeapons.AddTo(root),
            Initializer = root.Add(new PlayerInitializer()),
        });
        return player;
    }

    /// <summary>
    /// Needs the collider on the root already, as Require looks it up. The sensor and the two
    /// voices become children of the root before the Player is added.
    /// </summary>
    static Player AddPlayer(SceneObject root, SceneObject model, float scale) => root.Add(new Player
    {
        Faction = Faction.Player,
        stats = new() { upgradeValues = StatTables.Upgrades },
        MainCollider = root.Require<Collider>(),
        NPCShootVectorOffset = Vector3.Up * (1.4f * scale),
        rootModel = model,
        RagdollWakeUper = Ragdolls.GetUp,
        DriverStatusPrefab = DriverBody,
        BlockedLayerMask = Footing.Without(Layers.Terrain).With(Layers.SmallDynamic),

        // A giant has no use for cars, the metro or small talk.
        CharacterSensor = AddSensor(root, "CharacterSensor", new SphereCollider { Centre = Vector3.Up, Radius = 2.2f })
            .Add(scale > 1 ? new CharacterSensorLight() : new CharacterSensor()),
        LandingExplosionPrefab = Explosions.Landing,
        TriggerSpeed = HeroGraph.SuperLandingSpeed,
        AudioSource = AddVoice(root, "Steps"),
        StaminaAduioSource = AddVoice(root, "Breath", HeroSounds.Panting),
        SwimSplashes = HeroSounds.Splashes,
        FlySounds = HeroSounds.Winds,
    });

    /// <summary>
    /// Needs the Player with its rootModel set and the Animator in place, hence its position after
    /// AddPlayer.
    /// </summary>
    static AnimationController AddMoves(Player player) => player.Object.Add(new AnimationController
    {
        CharacterModel = player.rootModel,
        MainAnimator = player.Require<Animator>(),
        SurfaceSensor = AddSurfaceSensor(player),
        jumpPower = 7,
        airControl = 3,
        StaminaCost = 5,
        ropeStartForce = 1400,
        ObstaclesLayerMask = Footing,
        WallsLayerMask = Walls,
        DragLayerMask = LayerMask.Of(Layers.Character, Layers.SmallDynamic, Layers.BigDynamic),
        advancedSettings = new()
        {
            stationaryTurnSpeed = 330,
            movingTurnSpeed = 480,
            GroundLayerMask = Footing,
            groundStickyEffect = 5,
            climbVelocityLow = 8,
            climbVelocityMedium = 11,
            zeroFrictionMaterial = SurfaceMaterial.Frictionless,
            highFrictionMaterial = SurfaceMaterial.Grippy,
            IdlelookAtWeights = new() { weight = 0.6f, bodyWeight = 0.1f, clampWeight = 0.65f },
            AimlookAtWeights = new() { bodyWeight = 1 },
            FlyAimlookAtWeights = new() { bodyWeight = 1 },
        },
    });

    static SurfaceSensor AddSurfaceSensor(Player player)
    {
        // Reaches from 0.05 to 0.55 m above the root's origin, whatever the character's scale.
        var ankles = AddSensor(player.Object, "SurfaceSensor", new SphereCollider { Centre = Vector3.Up * 0.3f, Radius = 0.25f });
        return ankles.Add(new PlayerSurfaceSensor
        {
            player = player,
            SurfaceLayerMask = Footing.With(Layers.Water),
            TransformPositionOffset = Vector3.Up,
            CheckingRayLenght = 1.3f,
        });
    }

    static void AddClimbingSensors(SceneObject root)
    {
        // The two points mark heights of 0.5 and 1.7 m on the unscaled root, so a larger character
        // probes at a person's heights.
        var sensors = root.AddChild("ClimbingSensors");
        sensors.Add(new ClimbingSensors
        {
            BottomPoint = sensors.AddChild("Bottom", Vector3.Up * 0.5f).Transform,
            TopPoint = sensors.AddChild("Top", Vector3.Up * 1.7f).Transform,
            playerTransform = root.Transform,
            HookLayerMask = Walls,
        });
    }

    static void AddPosing(SceneObject root, HumanRig rig)
    {
        root.Add(new SeatGuide { StandingHips = HumanRig.Rest("hips") });
        // The left hand's target hangs on the right hand, so it follows the gun as that hand
        // moves. The elbow hint hangs on the chest, out to the left and a little below.
        root.Add(new ShootinIKHandler
        {
            leftIKHandTarget = rig["hand.R"].Object.AddChild("LeftHandTarget").Transform,
            leftIKHandHint = rig["chest"].Object.AddChild("LeftElbowHint", new(-0.4f, -0.3f, 0.2f)).Transform,
        });
    }

    static void AddMotionEffects(SceneObject root, float scale)
    {
        var holder = root.AddChild("MotionEffects");
        root.Add(new MotionEffects
        {
            Dust = Effects.Dust(holder, 0.55f * scale),
            Splash = Effects.Splash(holder, 1.4f * scale),
            Ripple = Effects.Ripple(holder, 2.2f),
        });
        // Must follow the three effects, since it reaches only emitters already under the holder.
        // Without it they would start playing as soon as the character is enabled.
        holder.GetAllInChildren<ParticleEmitter>().ForEach(layer => layer.PlayOnEnable = false);
    }

    // Only the hat: an ordinary exit brings back nothing else.
    static void AddHatActions(SceneObject root)
    {
        // Requires a StuffHelper on the root, so this suits only a character whose dress function
        // puts one there, as Dressed does when the root is its owner.
        root.Add(new SimplePlayerContext { StuffHelper = root.Require<StuffHelper>() });
        root.Add(new PlayerActionController
        {
            triggers =
            [
                new(PlayerActionTriggerTypes.OnVehicleEnterStart, root.Add(new HideAccessorys { slots = [SkinSlot.Hat] })),
                new(PlayerActionTriggerTypes.OnVehicleExitEnd, root.Add(new ShowAccessorys { slots = [SkinSlot.Hat] })),
            ],
        });
    }

    static SceneObject AddSensor(SceneObject root, string name, Collider volume)
    {
        var sensor = root.AddChild(name);
        // Kept off the character's layer so that casts pass the volume by. The collider passed in
        // is itself turned into a trigger.
        sensor.Layer = Layers.IgnoreCasts;
        volume.IsTrigger = true;
        sensor.Add(volume);
        return sensor;
    }

    /// <summary>
    /// Each voice gets a child of its own, so that one source can play without replacing another's
    /// clip. Without a clip the source starts empty.
    /// </summary>
    static SoundSource AddVoice(SceneObject root, string name, SoundClip? clip = null)
    {
        var voice = root.AddChild(name);
        var source = voice.Add(new SoundSource { Clip = clip });
        voice.Add(new BaseSoundController { IsInGameSound = true });
        return source;
    }
}
