namespace Engine.Animation;

/// <summary>Adds weighted clips up into one pose, layer by layer, and writes it to the bones under a root.</summary>
sealed class PoseMixer(Transform root)
{
    readonly List<Slot> slots = [];
    Slot?[] slotOfBone = [];

    /// <summary>Notes the rest pose of every descendant, before any clip or ragdoll has moved it.</summary>
    public void Bind()
    {
        for (int i = 0; i < root.ChildCount; i++)
            BindBranch(root.Child(i));

        foreach (var slot in slots)
            slot.InUse = false;
        slots.Clear();
    }

    /// <summary>A bone and then those under it, in order, walked by hand since every person who comes along binds a rig.</summary>
    void BindBranch(Transform bone)
    {
        int id = BoneTrack.Names.IdOf(bone.Name);
        if (id >= slotOfBone.Length)
            Array.Resize(ref slotOfBone, id + 32);

        var known = slotOfBone[id];
        if (known is null || known.Bone.IsDestroyed || !known.Bone.IsUnder(root))
            slotOfBone[id] = new(bone);

        for (int i = 0; i < bone.ChildCount; i++)
            BindBranch(bone.Child(i));
    }

    public Transform? Bone(string name) => Bone(BoneTrack.Names.IdOf(name));

    public Transform? Bone(int id) => Find(id)?.Bone;

    public void Add(AnimationClip clip, float normalizedTime, float weight, HashSet<int>? mask)
    {
        if (weight <= 0)
            return;

        float fraction = clip.Loops ? Calc.Repeat(normalizedTime, 1) : Calc.Clamp01(normalizedTime);
        foreach (var track in clip.Tracks)
        {
            if (Find(track.Id) is not { } slot || mask?.Contains(track.Id) == false)
                continue;
            if (!slot.InUse)
                slots.Add(slot);
            slot.InUse = true;
            slot.LayerWeight += weight;
            slot.Layer = BonePose.Blend(slot.Layer, track.Sample(fraction), weight / slot.LayerWeight);
        }
    }

    public void FinishLayer()
    {
        foreach (var slot in slots)
        {
            if (slot.LayerWeight > 0)
                slot.Result = BonePose.Blend(slot.Result, slot.Layer, Math.Min(slot.LayerWeight, 1));
            slot.TotalWeight += slot.LayerWeight;
            slot.LayerWeight = 0;
        }
    }

    /// <summary>Bones that no playing clip moves are left as they are.</summary>
    public void Apply()
    {
        foreach (var slot in slots)
        {
            if (slot.TotalWeight > 0)
            {
                slot.Bone.SetLocalPose(slot.Rest.Offset + slot.Result.Offset, slot.Rest.Rotation * slot.Result.Rotation);
                slot.Bone.LocalScale = slot.Rest.Scale * slot.Result.Scale;
            }
            (slot.Result, slot.TotalWeight) = (BonePose.Rest, 0);
        }
    }

    Slot? Find(int id) => id < slotOfBone.Length ? slotOfBone[id] : null;

    sealed class Slot(Transform bone)
    {
        public readonly Transform Bone = bone;
        public readonly BonePose Rest = new(bone.LocalRotation, bone.LocalPosition, bone.LocalScale);
        public BonePose Layer = BonePose.Rest;
        public BonePose Result = BonePose.Rest;
        public float LayerWeight;
        public float TotalWeight;
        public bool InUse;
    }
}
