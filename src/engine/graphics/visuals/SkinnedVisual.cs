namespace Engine.Graphics;

/// <summary>A mesh that follows bones. Any mesh bound to the same skeleton can be swapped in.</summary>
public sealed class SkinnedVisual : MeshVisual
{
    public const int MostBones = 64;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Transform[] Bones = [];

    /// <summary>How far the skin reaches beyond the bones, as a share of the mesh's height.</summary>
    const float Flesh = 0.2f;

    Bounds bounds;
    int boundsFrame = -1;

    // Taken from the bones, because a ragdoll's leave their object far behind.
    public override Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0 || Mesh is null)
                return base.Bounds;
            if (boundsFrame == Time.FrameCount && bounds.Contains(Bones[0].Position))
                return bounds;

            var box = Bounds.Empty;
            foreach (var bone in Bones)
                box = box.Including(bone.Position);
            boundsFrame = Time.FrameCount;
            return bounds = box.Grown(Math.Max(Mesh.Bounds.Size.Y * Flesh, 0.3f) * Math.Abs(Transform.WorldScale.Y));
        }
    }

    /// <summary>From the mesh's rest pose to the world, for a vertex bound to that bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Mesh!.BindPoses[bone] * Bones[bone].WorldMatrix;
}
