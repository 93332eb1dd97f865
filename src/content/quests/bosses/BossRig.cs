namespace Content.Quests.Bosses;

/// <summary>A machine of rigid parts, with the clips that move it.</summary>
sealed record BossRig(BossRig.Part[] Parts, AnimationClip Idle, AnimationClip Walk, AnimationClip Death)
{
    /// <summary>
    /// A bone at an offset from its parent, carrying a shape. A name that ends in ".R" also makes its mirror image.
    /// </summary>
    public sealed record Part(string Name, string? Parent, Vector3 Offset, Action<MeshBuilder> Draw)
    {
        public Mesh Mesh => field ??= MeshBuilder.Make(Name, Draw);

        public Part Mirrored =>
            field ??= new Part(Name.Replace(".R", ".L"), Parent?.Replace(".R", ".L"), Offset with { X = -Offset.X }, m =>
        {
            using (m.At(default, Quaternion.Identity, new Vector3(-1, 1, 1)))
                Draw(m);
        });
    }

    /// <summary>A pose of the right side, given to both.</summary>
    public static Pose Symmetric(Pose right)
    {
        var left = right.Mirrored();
        return left.Bones.Where(bone => bone.EndsWith(".L")).Aggregate(right, (pose, bone) => pose.With(bone, left[bone]));
    }

    public void AddTo(SceneObject root)
    {
        foreach (var part in Parts.SelectMany(part => part.Name.EndsWith(".R") ? [part, part.Mirrored] : new[] { part }))
        {
            var parent = part.Parent is null ? root : root.Transform.FindDeep(part.Parent)!.Object;
            parent.AddChild(part.Name, part.Offset).Add(new MeshVisual { Mesh = part.Mesh });
        }
    }
}
