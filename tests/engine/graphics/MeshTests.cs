/*
 * Checks what ShedArrays does to a mesh of two parts: with OnlyDrawn set the arrays are emptied,
 * yet bounds, triangle count and part ranges stay readable and the mesh still draws, while editing
 * it throws. TwoParts builds the same mesh for either setting, so that a kept and a shed one can
 * be compared.
 */
namespace Engine.Tests.Graphics;

public sealed class MeshTests : GraphicsFixture
{
    /// <summary>
    /// The part start at 3 splits the nine indices: part 0 has the first 3, one triangle, and part
    /// 1 the other 6, two triangles.
    /// </summary>
    static Mesh TwoParts(bool onlyDrawn) => new()
    {
        Positions = [new(0, 0, 0), new(2, 0, 0), new(0, 3, 0), new(0, 0, -1)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Up],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Indices = [0, 1, 2, 0, 3, 1, 1, 3, 2],
        PartStarts = [3],
        OnlyDrawn = onlyDrawn,
    };

    [Fact]
    public void AMeshThatIsOnlyDrawnLetsGoOfItsArraysButStillDrawsItsParts()
    {
        var kept = TwoParts(onlyDrawn: false);
        var shed = TwoParts(onlyDrawn: true);
        kept.ShedArrays();
        shed.ShedArrays();

        Assert.False(kept.IsShed);
        Assert.Equal(4, kept.Positions.Length);
        Assert.True(shed.IsShed);
        Assert.Empty(shed.Positions);
        Assert.Empty(shed.Indices);
        Assert.Equal(
            (kept.Bounds, kept.TriangleCount, kept.IndicesOfPart(0), kept.IndicesOfPart(1)),
            (shed.Bounds, shed.TriangleCount, shed.IndicesOfPart(0), shed.IndicesOfPart(1)));
        // Start and count, not start and end: 3 + 6 reaches the ninth index.
        Assert.Equal((3, 6), shed.IndicesOfPart(1));

        Place(new MeshVisual { Mesh = shed });
        Assert.Equal([1, 2], Gather().Solid.ToArray().Select(draw => draw.Triangles));
    }

    [Fact]
    public void AShedMeshCannotBeEdited()
    {
        var mesh = TwoParts(onlyDrawn: true);
        mesh.ShedArrays();

        Assert.Throws<InvalidOperationException>(mesh.MarkChanged);
    }
}
