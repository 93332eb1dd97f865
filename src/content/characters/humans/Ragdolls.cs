namespace Content.Characters.Humans;

/// <summary>Limp bodies for anyone, and the controller that stands them up again.</summary>
public static class Ragdolls
{
    /// <summary>Seconds of a get-up clip that pass while the lying pose is blended into it.</summary>
    const float BlendIn = 0.55f;

    static readonly Color Soot = Color.Hex(0x26221F), Ash = Color.Hex(0x3B342F);
    static readonly Dictionary<(Outfit, float), Template> made = [];

    /// <summary>What an explosion leaves of anybody.</summary>
    public static Template Burnt => Of(new()
    {
        Skin = Ash, Hair = HairStyle.Bald, HairColor = Soot, Top = TopStyle.Singlet, TopColor = Soot,
        LegColor = Soot, Shoes = Soot,
    });

    public static Template<RagdollWakeUper> GetUp { get; } = new("GetUp", root =>
    {
        root.Tag = Tags.Untweakable;
        root.Layer = Layers.IgnoreCasts;
        root.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        root.Add(new RagdollStatus { BoneSource = BoneSource, WaterSensor = root.Add(new CharacterWaterSensor()) });
        root.Add(new RagdollWakeUper
        {
            WakeUpAnimController = GetUpGraph,
            RayLayerMask = Layers.StaticWorld.With(Layers.BigDynamic),
            WakeUpFromBackAnimationLength = HumanClips.GetUpFromBack.Length - BlendIn,
            WakeUpFromChestAnimLength = HumanClips.GetUpFromChest.Length - BlendIn,
        });
    });

    /// <summary>Makes a lying body as easy to notice, and for traffic to stop for, as a standing one.</summary>
    static Template BoneSource { get; } = new("BoneSource", root =>
    {
        root.Tag = Tags.Untweakable;
        root.Layer = Layers.Character;
        root.Add(new SphereCollider { Radius = 0.12f, IsTrigger = true });
    });

    static AnimationGraph GetUpGraph => field ??= BuildGetUpGraph();

    /// <summary>The same outfit always gives the same template, and so shares one pool.</summary>
    public static Template Of(Outfit outfit, float scale = 1)
    {
        if (!made.TryGetValue((outfit, scale), out var template))
            made[(outfit, scale)] = template = Of($"Ragdoll{made.Count}", root => People.Build(root, outfit), scale);
        return template;
    }

    /// <summary>A ragdoll of whatever body <paramref name="dress"/> puts on its root.</summary>
    public static Template Of(string name, Func<SceneObject, HumanRig> dress, float scale = 1) => new(name, root =>
    {
        root.Layer = Layers.SmallDynamic;
        root.Transform.LocalScale = new(scale);
        RagdollBones.AddTo(dress(root), massScale: scale * scale);
        root.Add(new Animator { Enabled = false });
    });

    static AnimationGraph BuildGetUpGraph()
    {
        var graph = new AnimationGraph();
        graph.Base.State("Lying")
            .To(graph.Base.State("GetUpFromBack", HumanClips.GetUpFromBack), a =>
                a.GetBool(RagdollWakeUper.GetUpFromBack), blend: 0)
            .To(graph.Base.State("GetUpFromChest", HumanClips.GetUpFromChest), a => a.GetBool(RagdollWakeUper.GetUpFromChest),
                blend: 0);
        return graph;
    }
}
