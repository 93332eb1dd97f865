namespace Content.Characters.Humans;

/// <summary>Puts dressed, skinned people on objects. Each mesh is made once.</summary>
public static class People
{
    /// <summary>Metres up to which the fine mesh shows, then the coarse one, then the distant one.</summary>
    const float FineDistance = 30, CoarseDistance = 90, DistantDistance = 220;

    /// <summary>
    /// The share of the coarse body's area, in its smallest triangles, that the distant one leaves out: the hands and the
    /// smallest pieces of shoes and clothes, which are a pixel or less across where it takes over.
    /// </summary>
    const float DistantLoss = 0.05f;

    static readonly Dictionary<(Outfit, BodySection?, bool), Mesh> meshes = [];
    static readonly Dictionary<Outfit, Mesh> distantMeshes = [];

    /// <summary>Adds "metarig" and a one-piece body, which is cheap to draw.</summary>
    public static HumanRig Build(SceneObject model, Outfit outfit)
    {
        var rig = new HumanRig(model);
        var fine = AddSkin(rig, "Body", BodyMesh(outfit));
        var coarse = AddSkin(rig, "DistantBody", BodyMesh(outfit, fine: false));
        var distant = AddSkin(rig, "FarBody", DistantMesh(outfit));
        DetailLevels.Level[] levels = [new(FineDistance, fine), new(CoarseDistance, coarse), new(DistantDistance, distant)];
        fine.Object.Add(new DetailLevels { Levels = levels });
        return rig;
    }

    static Mesh DistantMesh(Outfit outfit)
    {
        if (!distantMeshes.TryGetValue(outfit, out var mesh))
            distantMeshes[outfit] = mesh = BodyMesh(outfit, fine: false).WithoutDetail(DistantLoss);
        return mesh;
    }

    /// <summary>
    /// Dresses a rig in separate sections, in the order of <see cref="BodySection"/>, so that each can be swapped.
    /// </summary>
    public static SkinnedVisual[] AddSections(HumanRig rig, Outfit outfit) =>
        [.. Enum.GetValues<BodySection>().Select(section => AddSkin(rig, section.ToString(), BodyMesh(outfit, section)))];

    public static SkinnedVisual AddSkin(HumanRig rig, string name, Mesh? mesh)
    {
        var skin = rig.Model.AddChild(name);
        skin.Tag = Tags.Untweakable;
        return skin.Add(new SkinnedVisual { Mesh = mesh, Bones = rig.Bones });
    }

    /// <summary>One section of a body in its rest pose, or all of it.</summary>
    public static Mesh BodyMesh(Outfit outfit, BodySection? section = null, bool fine = true)
    {
        if (!meshes.TryGetValue((outfit, section, fine), out var mesh))
            meshes[(outfit, section, fine)] = mesh = new Tailor(outfit, fine)
                .Make(section is { } one ? [one] : Enum.GetValues<BodySection>());
        return mesh;
    }
}
