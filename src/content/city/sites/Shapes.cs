namespace Content.City.Sites;

/// <summary>Shapes measured as a builder would: from the middle of their foot, by width, height and depth.</summary>
public static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box that stands on something, and so needs no underside.</summary>
        public MeshBuilder Block(float x, float y, float z, float width, float height, float depth) =>
            mesh.Box(new(x, y + height / 2, z), new(width, height, depth), bottom: false);

        /// <summary>A box that can be seen from below.</summary>
        public MeshBuilder Ledge(float x, float y, float z, float width, float height, float depth) =>
            mesh.Box(new(x, y + height / 2, z), new(width, height, depth));

        /// <summary>An upright rectangle that faces -z, as everything on a wall does.</summary>
        public MeshBuilder Front(float x, float y, float z, float width, float height)
        {
            var (left, right, top) = (x - width / 2, x + width / 2, y + height);
            return mesh.Polygon(new(left, top, z), new(right, top, z), new(right, y, z), new(left, y, z));
        }

        /// <summary>A level rectangle that faces up.</summary>
        public MeshBuilder Floor(float x, float y, float z, float width, float depth)
        {
            var (left, right, near, far) = (x - width / 2, x + width / 2, z - depth / 2, z + depth / 2);
            return mesh.Polygon(new(left, y, far), new(right, y, far), new(right, y, near), new(left, y, near));
        }

        public MeshBuilder Post(float x, float y, float z, float radius, float height, int sides = 6, float? topRadius = null) =>
            mesh.Lathe(new(x, y, z), [new(radius, 0), new(topRadius ?? radius, height)], sides);

        /// <summary>A round opening, clock or emblem that faces -z.</summary>
        public MeshBuilder Roundel(float x, float y, float z, float radius, int sides = 16) =>
            mesh.PolygonFacing(Vector3.Back, Outlines.Circle(radius, sides).Upright(new(x, y, z)));

        /// <summary>A door or window with a round head, facing -z.</summary>
        public MeshBuilder Arch(float x, float y, float z, float width, float height)
        {
            var head = Enumerable.Range(0, 7).Select(i => new Vector2(Calc.Cos(30 * i), Calc.Sin(30 * i) - 1) * width / 2);
            Vector2[] outline = [new(-width / 2, -height), new(width / 2, -height), .. head];
            return mesh.PolygonFacing(Vector3.Back, outline.Upright(new(x, y + height, z)));
        }

        /// <summary>A pointed roof of alternating gores: a parasol or a tent.</summary>
        public MeshBuilder Canopy(Vector3 rim, float radius, float height, Color stripe, int gores = 8)
        {
            Vector3[] Ring(float size, float rise) => Outlines.Circle(size, gores).Level(rim + Vector3.Up * rise);
            return mesh.Paint(stripe).Loft(
                [Ring(radius, -height * 0.2f), Ring(radius, 0), Ring(0, height)],
                paint: (_, gore) => mesh.Paint(gore % 2 == 0 ? stripe : Palette.OffWhite));
        }

        /// <summary>Posts and a handrail between two points on the floor.</summary>
        public MeshBuilder Railing(Vector3 from, Vector3 to, float height = 1, float spacing = 2, float gauge = 0.06f)
        {
            int spans = Math.Max(1, Calc.RoundToInt(Vector3.Distance(from, to) / spacing));
            for (int i = 0; i <= spans; i++)
            {
                var foot = Vector3.Lerp(from, to, (float)i / spans);
                mesh.Block(foot.X, foot.Y, foot.Z, gauge, height, gauge);
            }

            var up = Vector3.Up * height;
            return mesh.Beam(from + up, to + up, gauge * 1.3f).Beam(from + up / 2, to + up / 2, gauge * 0.7f);
        }
    }

    /// <summary>The middles of <paramref name="count"/> equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spread(float length, int count) =>
        Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));

    /// <summary>The middles of as many bays of about the given width as fit a wall.</summary>
    public static IEnumerable<float> Bays(float length, float bay) => Spread(length, Math.Max(1, (int)(length / bay)));
}
