/*
 * Describes the controllers as templates and lets For choose three of them for a person: simple,
 * pedestrian and smart. Calm prepares the two quiet kinds with one feeler in front, and Fighting
 * prepares the smart kind with navigation, weapons, sight and three feelers. The special minds
 * call one of these two first and then change single values. The sensors are trigger colliders on
 * child objects, with layers of their own.
 */
using Content.Weapons;
using Kind = Game.Npc.BaseNPC.NPCControllerType;

namespace Content.Npc;

/// <summary>The pooled controllers that people swap between.</summary>
static class NpcMinds
{
    /// <summary>Metres.</summary>
    const float SightRadius = 25;

    static readonly Template<BaseControllerNPC> Simple = new("SimpleMind", root => Calm(root, new SimpleHumanoidController()));
    static readonly Template<BaseControllerNPC> Pedestrian =
        new("PedestrianMind", root => Calm(root, new PedestrianHumanoidController()));
    static readonly Template<BaseControllerNPC> Fighter = new("FighterMind", root => Fighting(root));

    static readonly Template<BaseControllerNPC> Visitor = new("VisitorMind", root =>
    {
        var mind = new VisitorHumonoidController();
        Calm(root, mind);
        // Must follow Calm, which assigns the Quiet graph and would overwrite this one.
        mind.AnimatorWithController = NpcGraphs.Partying;
    });

    static readonly Template<BaseControllerNPC> RobotFighter = new("RobotMind", root =>
    {
        var mind = Fighting(root);
        mind.VehiclesAsTargets = true;
        // Replaces the 2.7 that Fighting sets, because robots are built at twice a person's size
        // and need a longer reach.
        mind.MeleeAttackDistance = 4;
        mind.MeleeWeaponDistance = 4;
        mind.AnimationController.SmashPrefab = Explosions.Smash;
    });

    /// <summary>
    /// A visitor differs only in the simple mind and a robot only in the smart one: For(false,
    /// true) gives Visitor, Pedestrian and Fighter. A visitor therefore dances only while the
    /// simple mind is in charge.
    /// </summary>
    public static BaseNPC.NPCControllerLink[] For(bool robot, bool visitor) =>
        [new(Kind.Simple, visitor ? Visitor : Simple), new(Kind.Pedestrian, Pedestrian),
            new(Kind.Smart, robot ? RobotFighter : Fighter)];

    static void Calm(SceneObject root, SimpleHumanoidController mind)
    {
        mind.AnimatorWithController = NpcGraphs.Quiet;
        // The box reaches from 0.55 to 1.55 in height and from 0.35 to 1.15 ahead.
        mind.ObstacleSensor = Feeler(root, "FrontSensor", new(0, 1.05f, 0.75f), new(0.36f, 1, 0.8f)).Add<DummyNPCSensor>();
        root.Add(mind);
    }

    static SmartHumanoidController Fighting(SceneObject root)
    {
        // The nested Add calls are evaluated first, so the agent, the aim target, the animation
        // and the weapon controller exist before the mind itself is added. The agent starts
        // disabled, and its mask holds every area but water.
        var mind = root.Add(new SmartHumanoidController
        {
            AnimatorWithController = NpcGraphs.Combat,
            MeleeAttackDistance = 2.7f,
            NavMeshAgent = root.Add(new NavAgent
            { AreaMask = ~NavQueries.AreaMask(CityNavigation.Water), Radius = 0.6f, Enabled = false }),
            AutoAimTrigger = AutoAimTarget(root),
            AnimationController = root.Add(new SmartHumanoidAnimationController
            {
                GroundLayerMask = Layers.StaticWorld.With(Layers.Default, Layers.SmallDynamic, Layers.BigDynamic),
                ZeroFrictionMaterial = SurfaceMaterial.Frictionless,
                HighFrictionMaterial = SurfaceMaterial.Grippy,
            }),
            WeaponController =
                root.Add(new SmartHumanoidWeaponController { WeaponAudio = root.Add(new SoundSource { Spatial = true }) }),
        });

        // Comes after the mind, since the sensor needs a reference to it. Sight has a layer of its
        // own, so its wide sphere can be told apart from solid bodies.
        var sight = root.AddChild("Sight");
        sight.Layer = Layers.Sight;
        sight.Add(new SphereCollider { Radius = SightRadius, IsTrigger = true });
        sight.Add(new NPCSensor { SmartNpcController = mind });

        // Adds a feeler that reports to the mind which side it belongs to; the side also names the
        // object, such as "FrontSensor".
        void Blocking(HumanoidSensorType side, Vector3 centre, Vector3 size) =>
            Feeler(root, $"{side}Sensor", centre, size)
                .Add(new SmartHumanoidCollisionTrigger { SensorType = side, HumanoidController = mind });

        // The front box reaches from 0.3 to 1.5 ahead. The side boxes are mirror images, from 0.35
        // to 1.05 sideways, so a change to one needs the same change in the other.
        Blocking(HumanoidSensorType.Front, new(0, 1, 0.9f), new(0.4f, 0.9f, 1.2f));
        Blocking(HumanoidSensorType.Right, new(0.7f, 1, 0.4f), new(0.7f, 0.9f, 0.8f));
        Blocking(HumanoidSensorType.Left, new(-0.7f, 1, 0.4f), new(0.7f, 0.9f, 0.8f));
        return mind;
    }

    /// <summary>
    /// Returns the collider so that the mind can hold it as its AutoAimTrigger; it starts disabled.
    /// With a radius of 0.8 it is much wider than the trunk's 0.32.
    /// </summary>
    static Collider AutoAimTarget(SceneObject root)
    {
        var target = root.AddChild("AutoAim");
        target.Layer = Layers.AutoAim;
        target.Add(new BodyPartDamageReciever { NPCShootVectorOffset = new(0, 1.3f, 0) });
        return target.Add(new CapsuleCollider
        { Centre = Vector3.Up, Radius = 0.8f, Height = 2.4f, IsTrigger = true, Enabled = false });
    }

    /// <summary>Feelers float above the kerbs, so the ground never blocks anybody.</summary>
    static SceneObject Feeler(SceneObject root, string name, Vector3 centre, Vector3 size)
    {
        var feeler = root.AddChild(name);
        feeler.Layer = Layers.Feeler;
        feeler.Add(new BoxCollider { Centre = centre, Size = size, IsTrigger = true });
        return feeler;
    }
}
