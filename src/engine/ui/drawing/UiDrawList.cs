using System.Runtime.InteropServices;

namespace Engine.Ui.Drawing;

/// <summary>
/// One frame of the interface as textured, clipped quads, back to front. A quad may be drawn earlier, along with an earlier
/// run of the same texture, clip and effect, wherever nothing painted between the two overlaps it: the picture is the same,
/// and a row of buttons with an icon each costs a call for each icon, not three.
/// </summary>
public sealed class UiDrawList
{
    /// <summary>How many runs back a quad looks for one to join.</summary>
    const int MostRunsBack = 32;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    readonly List<UiVertex> joinedVertices = [];
    readonly List<UiBatch> joinedBatches = [];
    readonly List<(int Batch, int FirstQuad, int LastQuad, Rect Bounds)> groups = [];
    readonly List<int> nextInGroup = [];

    /// <summary>Four to a quad, in order round it. The winding may be either way.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(joinedVertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(joinedBatches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        joinedVertices.Clear();
        joinedBatches.Clear();
    }

    /// <summary>Gathers the quads painted so far into as few runs as keep the picture.</summary>
    internal void Join()
    {
        groups.Clear();
        nextInGroup.Clear();
        for (int batch = 0; batch < batches.Count; batch++)
        {
            var run = batches[batch];
            for (int quad = run.FirstQuad; quad < run.FirstQuad + run.QuadCount; quad++)
            {
                nextInGroup.Add(-1);
                var bounds = BoundsOf(quad, run.Clip);
                int joined = -1;
                for (int group = groups.Count - 1; group >= Math.Max(groups.Count - MostRunsBack, 0); group--)
                {
                    if (Alike(batches[groups[group].Batch], run))
                    {
                        joined = group;
                        break;
                    }
                    if (groups[group].Bounds.Overlaps(bounds))
                        break;
                }

                if (joined < 0)
                {
                    groups.Add((batch, quad, quad, bounds));
                    continue;
                }
                var (key, first, last, around) = groups[joined];
                nextInGroup[last] = quad;
                groups[joined] = (key, first, quad,
                    Rect.Between(Vector2.Min(around.Min, bounds.Min), Vector2.Max(around.Max, bounds.Max)));
            }
        }

        joinedVertices.Clear();
        joinedBatches.Clear();
        var painted = CollectionsMarshal.AsSpan(vertices);
        foreach (var (key, first, _, _) in groups)
        {
            int firstQuad = joinedVertices.Count / 4;
            for (int quad = first; quad >= 0; quad = nextInGroup[quad])
                joinedVertices.AddRange(painted.Slice(quad * 4, 4));
            joinedBatches.Add(batches[key] with { FirstQuad = firstQuad, QuadCount = joinedVertices.Count / 4 - firstQuad });
        }
    }

    static bool Alike(in UiBatch a, in UiBatch b) => a.Texture == b.Texture && a.Clip == b.Clip && a.Effect == b.Effect;

    /// <summary>The pixels that a quad can touch, with one to spare for the smoothing of its edges.</summary>
    Rect BoundsOf(int quad, Rect clip)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4))
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        low = Vector2.Max(low, clip.Min);
        high = Vector2.Min(high, clip.Max);
        return Rect.Between(low, Vector2.Max(low, high)).Grown(1);
    }

    internal void Add(Texture texture, Rect clip, UiEffect effect, ReadOnlySpan<UiVertex> quad)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip && last.Effect == effect)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new(texture, clip, effect, vertices.Count / 4, 1));
        }

        vertices.AddRange(quad);
    }
}

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">Pixels from the bottom left of the window.</param>
/// <param name="Uv">The point of the texture.</param>
/// <param name="Local">0 to 1 across the whole picture that the quad belongs to.</param>
/// <param name="Color">Multiplies the texture; sRGB with straight alpha.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector2 Local, Color Color);

/// <summary>A run of quads that share a texture, a clip rectangle in pixels and an effect.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, UiEffect Effect, int FirstQuad, int QuadCount);
