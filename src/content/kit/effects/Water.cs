using System.Threading.Tasks;

namespace Content.Kit;

/// <summary>A level sheet of water that pales over shallows and foams along every shore.</summary>
public static class Water
{
    /// <summary>Metres of depth at which it has its full colour.</summary>
    const float FullDepth = 9;

    /// <summary>Metres from the shore at which the surf begins.</summary>
    const float SurfWidth = 7;

    const int MostTexels = 1024, MeshCells = 12;

    /// <summary>Puts the surface at the object's height.</summary>
    /// <param name="size">Side of the square about the object in which the depth is asked for.</param>
    /// <param name="depthAt">Metres of water at a point (x, z) from the object; 0 or less on land. Called from many
    /// threads.</param>
    /// <param name="beyond">Metres by which the water carries on past that square, as deep as at its edge.</param>
    public static MeshVisual AddTo(SceneObject owner, float size, Func<Vector2, float> depthAt, float beyond = 800)
    {
        int texels = Math.Min((int)(size * 4), MostTexels);
        var material = new Material
        {
            Name = "Water",
            Shader = Shader.Water,
            Color = Palette.Sea,
            Texture = new(texels, texels, () => Chart(texels, size, depthAt)) { Mipmaps = false },
            Blend = Blend.Alpha,
            TwoSided = true,
            Order = -10,
        };
        material.SetColor("_Shallow", Color.Hex(0x5CD6CC));
        return owner.Add(new MeshVisual { Mesh = Sheet(size, size + 2 * beyond), Material = material, CastsShadows = false });
    }

    static Mesh Sheet(float charted, float side) => MeshBuilder.Make("Water", mesh =>
    {
        const int Row = MeshCells + 1;
        for (int i = 0; i < Row * Row; i++)
        {
            var place = (new Vector2(i % Row, i / Row) / MeshCells - new Vector2(0.5f)) * side;
            mesh.Vertex(place.AtHeight(0), Vector3.Up, place / charted + new Vector2(0.5f));
            if (i % Row == 0 || i < Row)
                continue;
            mesh.Face(i - Row - 1, i - 1, i);
            mesh.Face(i - Row - 1, i, i - Row);
        }
    });

    static byte[] Chart(int texels, float size, Func<Vector2, float> depthAt)
    {
        float step = size / texels;
        var depths = new float[texels * texels];
        Parallel.For(0, texels, row =>
        {
            for (int column = 0; column < texels; column++)
                depths[row * texels + column] = depthAt(new Vector2(column + 0.5f, row + 0.5f) * step - new Vector2(size / 2));
        });

        var shore = DistancesToLand(depths, texels);
        var pixels = new byte[depths.Length * 4];
        for (int i = 0; i < depths.Length; i++)
            new Color(depths[i] / FullDepth, 1 - (shore[i] - 1) * step / SurfWidth, 0).WriteTo(pixels, i);
        return pixels;
    }

    /// <summary>In texels, by one sweep forwards and one back.</summary>
    static float[] DistancesToLand(float[] depths, int texels)
    {
        var distances = Array.ConvertAll(depths, depth => depth <= 0 ? 0f : texels);
        for (int i = texels + 1; i < distances.Length; i++)
            Relax(i, -1);
        for (int i = distances.Length - texels - 2; i >= 0; i--)
            Relax(i, 1);
        return distances;

        void Relax(int at, int back)
        {
            float straight = Math.Min(distances[at + back], distances[at + back * texels]) + 1;
            float diagonal = Math.Min(distances[at + back * (texels + 1)], distances[at + back * (texels - 1)]) + 1.41f;
            distances[at] = Math.Min(distances[at], Math.Min(straight, diagonal));
        }
    }
}
