namespace Game.Devtools.MeshEditing;

/// <summary>What a copy of a mesh takes besides its vertices and triangles.</summary>
public sealed class MeshCloneDescription
{
    public bool cloneNormal = true, cloneTangent = true, cloneUv = true;
    public bool cloneColor;
    public bool cloneUv2, cloneUv3, cloneUv4, cloneUv5, cloneUv6, cloneUv7, cloneUv8;

    /// <summary>In the order of <see cref="Mesh.ExtraUvs"/>.</summary>
    public bool[] ExtraUvs => [cloneUv2, cloneUv3, cloneUv4, cloneUv5, cloneUv6, cloneUv7, cloneUv8];
}
