/*
 * Turns meshes into the RGBA bytes of an icon on the processor, without perspective. Add must come
 * first, once for each mesh: it turns the vertices into view space, lights them there and widens a
 * shared extent. Develop then derives one scale from the finished extent, rasterises the stored
 * triangles against a depth buffer and averages the samples down to the icon's size. In view space
 * the viewer looks along positive z, so a smaller z is nearer.
 */
namespace Content.Kit;

/// <summary>Draws triangles under studio light, at twice the icon's size, and shrinks the result to smooth its edges.</summary>
sealed class IconPicture(IconView view)
{
    const int Oversampling = 2;

    /// <summary>The share of the picture that the model fills.</summary>
    const float Fill = 0.92f;

    static readonly Vector3 KeyColor = new(0.95f, 0.86f, 0.72f), FillColor = new(0.36f, 0.4f, 0.48f);
    static readonly Vector3 KeyLight = new Vector3(-0.45f, 0.7f, -0.55f).Normalized;
    static readonly Vector3 Halfway = (KeyLight + Vector3.Back).Normalized;

    /// <summary>
    /// The half turn brings a model's front, which faces z, round to the viewer at yaw 0.
    /// </summary>
    readonly Quaternion toView = Quaternion.Euler(view.Pitch, 180 + view.Yaw, -view.Roll).Inverted;
    readonly List<(Corner A, Corner B, Corner C, Texture? Texture)> triangles = [];
    readonly int width = view.Width * Oversampling, height = view.Height * Oversampling;
    Bounds extent = Bounds.Empty;

    Vector3 Middle => new Vector3(width, height, 0) / 2;

    public void Add(Mesh mesh, Material material, Color tint, Func<int, Matrix4x4> placementOf)
    {
        // When no finish is marked as tinted, the tint colours the whole mesh; otherwise it
        // reaches only the marked vertices.
        bool allTinted = !mesh.Finishes.Any(finish => finish.Tinted);
        var corners = new Corner[mesh.Positions.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var (placement, finish) = (placementOf(i), mesh.Finishes.ElementAtOrDefault(i));
            var color = (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * material.Color;
            color *= allTinted || finish.Tinted ? tint : Color.White;
            var normal = (toView * Vector3.TransformNormal(mesh.Normals.ElementAtOrDefault(i), placement)).Normalized;
            var position = toView * Vector3.Transform(mesh.Positions[i], placement);
            corners[i] = new(position, Lit(color, normal, finish), mesh.Uvs.ElementAtOrDefault(i));
            extent = extent.Including(corners[i].Position);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            triangles.Add(
                (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], material.Texture));
    }

    public byte[] Develop()
    {
        var colors = new Vector4[width * height];
        var depths = new float[width * height];
        Array.Fill(depths, float.MaxValue);
        // The tighter side decides: a 384 by 384 canvas and an extent of 2 by 4 give 0.92 *
        // min(192, 96) = 88.32 samples a unit. The margin this leaves matters, because Rasterise
        // does not clip to the canvas.
        float scale = Fill * Math.Min(width / extent.Size.X, height / extent.Size.Y);
        foreach (var (a, b, c, texture) in triangles)
            Rasterise(OnPicture(a, scale), OnPicture(b, scale), OnPicture(c, scale), texture, colors, depths);
        return Shrink(colors);
    }

    /// <summary>A rim of light and a lift of the darkest tones keep a black model readable on a dark panel.</summary>
    static Vector3 Lit(Color color, Vector3 normal, Finish finish)
    {
        // Normals are already in view space, so the light stays put while the yaw turns the model.
        // The fill part runs from 0.65 for a normal facing down to 1.35 for one facing up.
        var light = FillColor * (1 + 0.35f * normal.Y) + KeyColor * Math.Max(Vector3.Dot(normal, KeyLight), 0);
        float rim = MathF.Pow(1 - Math.Abs(normal.Z), 3) * 0.14f;
        float glint = MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0), 14) * finish.Gloss * 0.3f;
        var lit = (color.Linear + new Vector3(0.025f)) * light + new Vector3(0.7f, 0.85f, 1) * (rim + glint);
        // The square root brightens linear light for display. A glow of 1 ignores the lights
        // altogether.
        return Vector3.SquareRoot(Vector3.Lerp(lit, color.Linear * 1.3f, finish.Glow));
    }

    static Vector3 Sample(Texture texture, Vector2 uv)
    {
        int x = (int)(Calc.Repeat(uv.X, 1) * (texture.Width - 1)), y = (int)(Calc.Repeat(uv.Y, 1) * (texture.Height - 1));
        var texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4);
        return new Vector3(texel[0], texel[1], texel[2]) / 255;
    }

    /// <summary>
    /// Twice the signed area; the sign depends on the winding.
    /// </summary>
    static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Y is negated because rows count downwards.
    /// </summary>
    Corner OnPicture(Corner corner, float scale) =>
        corner with { Position = (corner.Position - extent.Centre) * new Vector3(scale, -scale, 1) + Middle };

    void Rasterise(Corner a, Corner b, Corner c, Texture? texture, Vector4[] colors, float[] depths)
    {
        var (pa, pb, pc) = (a.Position.XY, b.Position.XY, c.Position.XY);
        float whole = Area(pa, pb, pc);
        // Skips triangles seen edge-on, whose zero area would be a divisor below.
        if (!float.IsNormal(whole))
            return;

        var (low, high) = (Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Dividing by the whole cancels the winding's sign, so both faces of a triangle
                // are drawn.
                var share = new Vector3(Area(point, pb, pc), Area(pa, point, pc), Area(pa, pb, point)) / whole;
                float depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                // The small tolerance keeps neighbours from leaving gaps along a shared edge. At
                // equal depth the earlier triangle stays.
                if (Vector3.LessThanAny(share, new(-1e-4f)) || depth >= depths[y * width + x])
                    continue;

                var texel = texture is null ? Vector3.One : Sample(texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                colors[y * width + x] = new((a.Color * share.X + b.Color * share.Y + c.Color * share.Z) * texel, 1);
                depths[y * width + x] = depth;
            }
        }
    }

    byte[] Shrink(Vector4[] colors)
    {
        var sums = new Vector4[view.Width * view.Height];
        for (int i = 0; i < colors.Length; i++)
            sums[i / width / Oversampling * view.Width + i % width / Oversampling] += colors[i];

        var pixels = new byte[sums.Length * 4];
        for (int i = 0; i < sums.Length; i++)
        {
            // W counts the covered samples. Dividing by it keeps empty ones from darkening the
            // edges: three of four covered give their own mean colour at alpha 0.75. The floor of
            // 1 avoids 0 / 0 where nothing was drawn.
            var color = Color.From(sums[i] / Math.Max(sums[i].W, 1)).WithAlpha(sums[i].W / (Oversampling * Oversampling));
            color.WriteTo(pixels, i);
        }
        return pixels;
    }

    readonly record struct Corner(Vector3 Position, Vector3 Color, Vector2 Uv);
}
