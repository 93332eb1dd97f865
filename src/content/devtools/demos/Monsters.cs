/*
 * Defines the zombie and the worm as templates and builds the nests that are given both. A
 * template's body adds the model, then the animator, then the creature's own component, whose
 * capsule comes from DemoPeople. The worm is a chain of nested joints, named through MonsterClips
 * so that its clips can turn them.
 */
using Content.Characters.Humans;

namespace Content.Devtools.Demos;

/// <summary>The zombie, the worm, and the nests that they come from.</summary>
static class Monsters
{
    /// <summary>Metres between the worm's joints.</summary>
    const float Segment = 0.3f;

    /// <summary>
    /// Static fields are set in the order written, so keep this above Ring and Head, whose meshes
    /// use it.
    /// </summary>
    static readonly Color Hide = Color.Hex(0xA86C8E);

    static readonly Outfit Rags = new()
    {
        Skin = Color.Hex(0x8DB873), Hair = HairStyle.Curly, HairColor = Palette.Slate, Top = TopStyle.Singlet,
        TopColor = Color.Hex(0x6B5B7B), Legs = LegStyle.Shorts, LegColor = Palette.Wood, Build = 0.92f,
    };

    /// <summary>
    /// Drawn from the joint upwards and centred half a segment along. The body reaches 0.24 either
    /// way, more than half of the 0.3 spacing, so neighbouring rings overlap and hide the bends.
    /// </summary>
    static readonly Mesh Ring = MeshBuilder.Make("WormRing", mesh => mesh
        .Paint(Hide).Ellipsoid(Vector3.Up * (Segment / 2), new(0.28f, 0.24f, 0.28f))
        .Paint(Palette.Sand).Ellipsoid(new(0, Segment / 2, 0.1f), new(0.2f, 0.17f, 0.21f))
        .Paint(Hide.Shaded(0.5f)).Cylinder(new(0, Segment / 2, -0.24f), new(0, Segment / 3, -0.44f), 0.07f, 0, sides: 5));

    static readonly Mesh Head = MeshBuilder.Make("WormHead", mesh =>
    {
        mesh.Paint(Hide.Shaded(0.8f)).Ellipsoid(Vector3.Up * 0.15f, new(0.32f, 0.28f, 0.32f))
            .Paint(Color.Hex(0x4A0F1C)).Ellipsoid(Vector3.Up * 0.36f, new(0.2f, 0.09f, 0.2f)).Paint(Palette.OffWhite);
        // Eight teeth, 45 degrees apart, lean inwards from 0.22 to 0.14 off the axis and taper to
        // a point. They take the off-white that was set last in the chain above.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            var outward = Quaternion.Euler(0, tooth * 45, 0) * Vector3.Forward;
            mesh.Cylinder(outward * 0.22f + Vector3.Up * 0.32f, outward * 0.14f + Vector3.Up * 0.56f, 0.045f, 0, sides: 5);
        }
    });

    static readonly Template Shambler = new("Zombie", root =>
    {
        People.Build(root.AddChild("Model"), Rags);
        root.Add(new Animator { Graph = ZombieGraph });
        root.Add(new Zombie { MainCollider = DemoPeople.AddCapsule(root, 0.35f), HitEffect = HitEffectType.Blood });
    });

    static readonly Template Worm = new("CaveWorm", root =>
    {
        var joint = root;
        for (int i = 0; i < MonsterClips.WormJoints; i++)
        {
            // Each joint is a child of the one before, so turning one carries the rest of the body
            // along. The tail starts 0.9 behind the root, and the others follow one segment up
            // their parent's own axis.
            joint = joint.AddChild(MonsterClips.WormJoint(i), i == 0 ? new(0, 0.2f, -0.9f) : Vector3.Up * Segment);
            // The scale goes on a separate child, because scaling the joint would shrink every
            // joint after it.
            var skin = joint.AddChild("Skin");
            // The tail is thinner: 0.65, 0.77 and 0.89 for the first three, then capped at 1. The
            // length along the body stays 1, so the rings still meet.
            skin.Transform.LocalScale = new(Math.Min(0.65f + i * 0.12f, 1), 1, Math.Min(0.65f + i * 0.12f, 1));
            skin.Add(new MeshVisual { Mesh = i == MonsterClips.WormJoints - 1 ? Head : Ring });
        }

        // The graph and the CaveWorm get the same four clips, so whichever clip the worm names is
        // one the graph holds.
        var (idle, move, attack, dead) =
            (MonsterClips.WormIdle, MonsterClips.WormMove, MonsterClips.WormAttack, MonsterClips.WormDead);
        root.Add(new Animator { Graph = AnimationGraph.Of(idle, move, attack, dead) });
        root.Add(new CaveWorm
        {
            ClipIdle = idle, ClipMove = move, ClipAttack = attack, ClipDead = dead,
            MainCollider = DemoPeople.AddCapsule(root, 0.42f), HitEffect = HitEffectType.Blood,
        });
    });

    static AnimationGraph ZombieGraph => field ??= BuildZombieGraph();

    public static ZombieSpawner AddNest(Scene scene, Vector3 position)
    {
        // Turned by 180 degrees to face down the z axis, towards the side where the hero starts.
        var nest = scene.Add("Nest", position, new(0, 180, 0));
        nest.Layer = Layers.IgnoreCasts;
        // A trigger, so characters can pass through the nest instead of bumping into it.
        nest.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
        nest.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Nest", mesh => mesh
                .Paint(Palette.Charcoal).Cylinder(Vector3.Zero, Vector3.Up * 0.03f, 1.3f, sides: 18)
                .Paint(Palette.Brick).Torus(Vector3.Zero, 1.3f, 0.12f, sides: 18)),
        });
        return nest.Add(new ZombieSpawner { ZombieTemplate = Shambler, WormTemplate = Worm });
    }

    static AnimationGraph BuildZombieGraph()
    {
        // The three gaits sit at speeds 0, 0.5 and 1, so a speed of 0.25 gives an even mix of
        // idling and shambling. Whole and injured zombies differ only in the limp.
        static Motion Gaits(bool limping) => Motion.Blend(Zombie.Speed,
            (0, MonsterClips.Undead(HumanClips.Idle, limping)),
            (0.5f, MonsterClips.Undead(new Gait(1, 1.2f).Clip("Shamble"), limping)),
            (1, MonsterClips.Undead(HumanClips.Run, limping)));

        var graph = new AnimationGraph();
        var whole = graph.Base.State("Whole", Gaits(limping: false));
        // Dead is tested before Injured, so a zombie with both flags set collapses instead of
        // limping on.
        graph.Base.FirstThatHolds(0.2f,
            (graph.Base.State("Dead", MonsterClips.Collapse), a => a.GetBool(Zombie.Died)),
            (graph.Base.State("Injured", Gaits(limping: true)), a => a.GetBool(Zombie.Injured)),
            (whole, _ => true));
        return graph;
    }
}
