/*
 * Runs one mesh operation per method on the source's mesh and hands the outcome to Show, which
 * clears the earlier results and lines up new objects under Results. The source needs a mesh
 * before any operation is called.
 */
namespace Game.Devtools.MeshEditing;

/// <summary>Tries the mesh operations on a visual, and stands the results in a row beside it.</summary>
public sealed class MeshWorkshop : Component
{
    /// <summary>Metres between results.</summary>
    const float Spacing = 1.6f;

    public MeshVisual Source = null!;
    public Transform Results = null!;
    public float Tiling = 2;
    public float Offset = 0.25f;

    Mesh Mesh => Source.Mesh!;

    public void Clone() => Show((MeshUtility.CloneMesh(Mesh), Source.Materials));

    public void ShiftUvs() => Show((MeshUtility.UVShift(Mesh, new(Tiling), new(Offset)), Source.Materials));

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so three parts with two materials give
    /// two results.
    /// </summary>
    public void Split() => Show([.. Parts().Zip(Source.Materials, (part, material) => (part, new[] { material }))]);

    public void Combine() =>
        Show((MeshUtility.CombineMeshes(Parts(), Matrix4x4.Identity, mergeSubMeshes: true), [Source.Material]));

    Mesh[] Parts() => MeshUtility.SplitSubMeshes(Mesh, Matrix4x4.Identity);

    void Show(params (Mesh Mesh, Material[] Materials)[] results)
    {
        foreach (var earlier in Results.Children)
            earlier.Object.Destroy();
        // The index sets the place: the third result stands at 2 * 1.6 = 3.2 metres.
        foreach (var (i, (mesh, materials)) in results.Index())
            Results.Object.AddChild("Result", Vector3.Right * (i * Spacing))
                .Add(new MeshVisual { Mesh = mesh, Materials = materials });
    }
}
