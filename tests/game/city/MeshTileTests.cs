using Content.City.Sites;

namespace Game.Tests.City;

public sealed class MeshTileTests
{
    [Fact]
    public void EachTriangleGoesWholeToTheSquareOfItsFirstCornerInTheOrderTheSquaresAreMet()
    {
        // Three squares: around the origin, 20 m to the east and 20 m to the south.
        Vector3[] corners =
            [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1), new(20, 0, 0), new(21, 0, 0), new(20, 0, 1), new(0, 0, -20)];
        var mesh = new Mesh
        {
            Name = "Near",
            Positions = corners,
            Normals = [.. corners.Select((_, i) => new Vector3(i, 1, 0))],
            Colors = [.. corners.Select(_ => Color.White)],
            Finishes = [.. corners.Select(_ => default(Finish))],
            Indices = [3, 4, 5, 0, 1, 2, 1, 3, 2, 6, 0, 1, 4, 5, 1],
        };

        var pieces = MeshTiles.Cut(mesh, Vector3.Zero, tileSize: 10);

        int[][] keptCorners = [[3, 4, 5, 1], [0, 1, 2, 3], [6, 0, 1]];
        int[][] indices = [[0, 1, 2, 1, 2, 3], [0, 1, 2, 1, 3, 2], [0, 1, 2]];
        Assert.Equal(3, pieces.Length);
        foreach (var (piece, (kept, expected)) in pieces.Zip(keptCorners.Zip(indices)))
        {
            Assert.Equal("Near", piece.Name);
            Assert.Equal(kept.Select(i => corners[i]), piece.Positions);
            Assert.Equal(kept.Select(i => new Vector3(i, 1, 0)), piece.Normals);
            Assert.Equal(kept.Length, piece.Colors.Length);
            Assert.Equal(expected, piece.Indices);
        }
    }
}
