using System.Runtime.InteropServices;

namespace Engine.Ui.Drawing;

/// <summary>One frame of the interface as textured, clipped quads, back to front.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>Four to a quad, in order round it. The winding may be either way.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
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
