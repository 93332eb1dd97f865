/*
 * Checks that a model built once and appended under a placement equals the same shape drawn there
 * directly. Two builders start with the same box, one draws a cup and the other appends it, and
 * the arrays of both meshes are compared.
 */
using Content.Kit;

namespace Game.Tests.Kit;

public sealed class MeshBuilderTests
{
    public static TheoryData<Vector3, Vector3, Vector3> Placements => new()
    {
        { Vector3.Zero, Vector3.Zero, Vector3.One },
        { new(3, 1, -2), new(10, 35, 0), new(2, 0.5f, 1) },
        // Mirrored, so every face has to be wound the other way to keep facing out.
        { new(-1, 0, 4), new(0, 90, 20), new(-1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AFinishedMeshAppendedUnderAPlacementIsWhatDrawingItThereGives(Vector3 position, Vector3 euler, Vector3 scale)
    {
        static void Cup(MeshBuilder mesh, Color paint) =>
            mesh.Paint(paint, Finish.Satin).Lathe(default, [new(0.3f, 0), new(0.5f, 0.4f), new(0.1f, 1)], 5, smooth: false);
        var tint = new Color(0.5f, 0.8f, 1);
        // The model is white because Append multiplies in the tint: white under (0.5, 0.8, 1) must
        // come out as the very paint the drawn cup uses.
        var model = MeshBuilder.Make("Cup", mesh => Cup(mesh, Color.White));

        var (drawn, appended) = (HoldingABox(), HoldingABox());
        // The placement holds only inside the using, so the box drawn earlier stays where it was.
        using (drawn.At(position, euler, scale))
            Cup(drawn, tint);
        using (appended.At(position, euler, scale))
            appended.Append(model, tint);

        var (expected, actual) = (drawn.Build(), appended.Build());
        Assert.Equal(expected.Positions, actual.Positions);
        // Normals get a small tolerance for rounding, while positions must match exactly.
        Assert.All(expected.Normals.Zip(actual.Normals), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-5f));
        Assert.Equal(expected.Colors, actual.Colors);
        Assert.Equal(expected.Finishes, actual.Finishes);
        Assert.Equal(expected.Uvs, actual.Uvs);
        Assert.Equal(expected.Indices, actual.Indices);
    }

    /// <summary>Something drawn before, so that the appended corners are numbered after it, and a spot of the atlas.</summary>
    static MeshBuilder HoldingABox()
    {
        var builder = new MeshBuilder { PlainUv = new(0.25f, 0.75f) };
        builder.Paint(Color.Grey).Box(new(0, 2, 0), Vector3.One);
        return builder;
    }
}
