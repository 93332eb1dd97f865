namespace Engine.Graphics;

// A body dressed in separate pieces, each of which can be swapped, would cost a draw call for every piece. Pieces that
// follow the same bones in the same material are drawn as one mesh instead, made once for each set of pieces worn.
public sealed partial class DrawList
{
    readonly List<int> skinPieces = [];
    readonly List<Mesh> wornMeshes = [];

    void JoinSkins(List<Item> items)
    {
        skinPieces.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            if (IsSkinPiece(items[i]))
                skinPieces.Add(i);
        }
        if (skinPieces.Count < 2)
            return;

        bool joinedAny = false;
        for (int a = 0; a < skinPieces.Count; a++)
        {
            if (skinPieces[a] < 0)
                continue;
            var first = items[skinPieces[a]];
            wornMeshes.Clear();
            wornMeshes.Add(first.Mesh!);
            for (int b = a + 1; b < skinPieces.Count; b++)
            {
                if (skinPieces[b] >= 0 && SameBody(first, items[skinPieces[b]]))
                {
                    wornMeshes.Add(items[skinPieces[b]].Mesh!);
                    items[skinPieces[b]] = items[skinPieces[b]] with { Mesh = null };
                    skinPieces[b] = -1;
                    joinedAny = true;
                }
            }
            wornMeshes.Sort(static (x, y) => x.Id.CompareTo(y.Id));
            if (wornMeshes.Count > 1)
                items[skinPieces[a]] = first with { Mesh = JoinedSkins.Of(wornMeshes), Part = 0 };
        }
        if (joinedAny)
            items.RemoveAll(static item => item.Mesh is null);
    }

    static bool IsSkinPiece(in Item item) =>
        item is { Visual: SkinnedVisual { Bones.Length: > 0, OwnValues: null }, Mesh: { PartCount: 1, IsShed: false } mesh }
        && mesh.BindPoses.Length > 0;

    static bool SameBody(in Item a, in Item b)
    {
        var (one, other) = ((SkinnedVisual)a.Visual, (SkinnedVisual)b.Visual);
        return one.Bones == other.Bones && a.Material == b.Material && one.Tint == other.Tint && one.Opacity == other.Opacity
            && a.Mesh!.BindPoses == b.Mesh!.BindPoses && one.Transform.WorldScale == other.Transform.WorldScale;
    }
}

/// <summary>The meshes made by joining pieces of skin, kept for as long as the same pieces are worn.</summary>
static class JoinedSkins
{
    /// <summary>Outfits change seldom; past this many sets the old ones are let go.</summary>
    const int MostKept = 16;

    static readonly Dictionary<ulong, (Mesh[] Pieces, int[] Versions, Mesh Joined)> made = [];

    /// <summary>The pieces, in the order given, as one mesh of one part.</summary>
    public static Mesh Of(List<Mesh> pieces)
    {
        ulong key = 14695981039346656037;
        foreach (var piece in pieces)
            key = (key ^ (uint)piece.Id ^ (ulong)(uint)piece.Version << 32) * 1099511628211;
        if (made.TryGetValue(key, out var known) && Matches(known.Pieces, known.Versions, pieces))
            return known.Joined;

        if (made.Count >= MostKept)
            made.Clear();
        var joined = Join(pieces);
        made[key] = ([.. pieces], [.. pieces.Select(piece => piece.Version)], joined);
        return joined;
    }

    static bool Matches(Mesh[] known, int[] versions, List<Mesh> pieces)
    {
        if (known.Length != pieces.Count)
            return false;
        for (int i = 0; i < known.Length; i++)
        {
            if (known[i] != pieces[i] || versions[i] != pieces[i].Version)
                return false;
        }
        return true;
    }

    internal static Mesh Join(IReadOnlyList<Mesh> pieces)
    {
        int vertices = pieces.Sum(piece => piece.Positions.Length), indices = pieces.Sum(piece => piece.Indices.Length);
        bool anyUvs = pieces.Any(piece => piece.Uvs.Length > 0);

        // A piece with no tinted vertex takes the tint all over, and must go on doing so beside one that has some.
        bool anyTintedVertex = pieces.Any(piece => Array.Exists(piece.Finishes, static finish => finish.Tinted));
        var joined = new Mesh
        {
            Name = string.Join("+", pieces.Select(piece => piece.Name)),
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Colors = new Color[vertices],
            Finishes = new Finish[vertices],
            Uvs = anyUvs ? new Vector2[vertices] : [],
            Weights = new SkinWeight[vertices],
            Indices = new int[indices],
            BindPoses = pieces[0].BindPoses,
        };

        int vertex = 0, index = 0;
        foreach (var piece in pieces)
        {
            int count = piece.Positions.Length;
            bool tintedAllOver = anyTintedVertex && !Array.Exists(piece.Finishes, static finish => finish.Tinted);
            piece.Positions.CopyTo(joined.Positions, vertex);
            for (int i = 0; i < count; i++)
            {
                joined.Normals[vertex + i] = i < piece.Normals.Length ? piece.Normals[i] : Vector3.Up;
                joined.Colors[vertex + i] = i < piece.Colors.Length ? piece.Colors[i] : Color.White;
                var finish = i < piece.Finishes.Length ? piece.Finishes[i] : default;
                joined.Finishes[vertex + i] = tintedAllOver ? finish with { Tinted = true } : finish;
                joined.Weights[vertex + i] = i < piece.Weights.Length ? piece.Weights[i] : default;
                if (anyUvs)
                    joined.Uvs[vertex + i] = i < piece.Uvs.Length ? piece.Uvs[i] : default;
            }
            foreach (int corner in piece.Indices)
                joined.Indices[index++] = corner + vertex;
            vertex += count;
        }
        return joined;
    }
}
