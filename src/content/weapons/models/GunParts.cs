namespace Content.Weapons.Models;

/// <summary>The parts that guns are put together from. The origin is the gripping palm, and the barrel runs along +z.</summary>
static class GunParts
{
    /// <summary>Metres from the palm up to the bore.</summary>
    public const float Bore = 0.085f;

    /// <summary>From the grip of a long gun to the wrist of the hand that supports it.</summary>
    public static readonly Vector3 SupportingWrist = new(-0.045f, -0.01f, 0.21f);

    public static readonly Color Gunmetal = Color.Hex(0x5D6880);
    public static readonly Color Polymer = Color.Hex(0x363B48);
    public static readonly Color Chrome = Color.Hex(0xC9D1DB);
    public static readonly Color Walnut = Color.Hex(0x9A5B2E);
    public static readonly Color Olive = Color.Hex(0x5F6E3F);
    public static readonly Color Desert = Color.Hex(0xB89C6B);
    public static readonly Color Brass = Color.Hex(0xD9A93F);
    public static readonly Color Hazard = Color.Hex(0xE5532D);

    extension(MeshBuilder m)
    {
        public MeshBuilder Metal(Color color) => m.Paint(color, Finish.Paint);

        public MeshBuilder Matte(Color color) => m.Paint(color, Finish.Satin);

        public MeshBuilder Glow(Color color) => m.Paint(color, Finish.Lamp);

        /// <summary>A bevelled block between two points along the gun.</summary>
        public MeshBuilder Block(float from, float to, float width, float height, float y = Bore) =>
            m.BevelBox(new(0, y, (from + to) / 2), new(width, height, to - from), Math.Min(width, height) * 0.18f);

        public MeshBuilder Pipe(float from, float to, float radius, float y = Bore, float? endRadius = null, float x = 0) =>
            m.Cylinder(new(x, y, from), new(x, y, to), radius, endRadius);

        /// <summary>A barrel with a dark bore.</summary>
        public MeshBuilder Barrel(float from, float to, float radius, float y = Bore, float x = 0)
        {
            var (color, finish) = (m.Color, m.Finish);
            m.Pipe(from, to, radius, y, x: x).Paint(Color.Black).Pipe(to, to + 0.002f, radius * 0.65f, y, x: x);
            return m.Paint(color, finish);
        }

        /// <summary>The raked grip that the hand holds, with its trigger guard.</summary>
        public MeshBuilder Grip(Color color)
        {
            m.Matte(color).Slab([new(-0.02f, 0.06f), new(0.035f, 0.06f), new(0.008f, -0.07f), new(-0.052f, -0.064f)], 0.034f);
            return m.Metal(Polymer)
                .Tube([new(0, 0.02f, 0.025f), new(0, 0.012f, 0.07f), new(0, 0.03f, 0.088f), new(0, 0.06f, 0.088f)], 0.005f);
        }

        public MeshBuilder ForeGrip(float z, float top = 0.05f) =>
            m.BevelBox(new(0, top - 0.055f, z), new(0.032f, 0.11f, 0.04f), 0.008f);

        /// <summary>A shoulder stock that runs back from a point.</summary>
        public MeshBuilder Stock(Color color, float from = -0.06f, float length = 0.2f)
        {
            float butt = from - length;
            m.Matte(color).Slab([new(from, 0.11f), new(from, 0.055f), new(butt, -0.03f), new(butt, 0.095f)], 0.04f);
            return m.Matte(Polymer).Block(butt - 0.018f, butt, 0.046f, 0.135f, 0.032f);
        }

        /// <summary>A magazine that hangs under the receiver and curves forwards.</summary>
        public MeshBuilder Magazine(float z, float length, float curve) => m.Slab(
        [
            new(z, 0.06f), new(z + 0.065f, 0.06f), new(z + 0.065f + curve * 0.3f, 0.06f - length * 0.5f),
            new(z + 0.06f + curve, 0.08f - length), new(z + curve, 0.06f - length), new(z + curve * 0.3f, 0.06f - length * 0.55f),
        ], 0.03f);

        public MeshBuilder Sight(float z, float top, float height = 0.022f) =>
            m.Box(new(0, top + height / 2, z), new(0.008f, height, 0.016f));

        public MeshBuilder Scope(float from, float to, float y, Color lens)
        {
            m.Metal(Polymer).Pipe(from, to, 0.018f, y, 0.025f).Block(from + 0.03f, to - 0.03f, 0.016f, 0.04f, y - 0.025f);
            return m.Glow(lens).Pipe(from - 0.002f, from, 0.014f, y).Pipe(to, to + 0.002f, 0.02f, y);
        }

        /// <summary>Bands round the barrel: cooling fins, coils, ribs.</summary>
        public MeshBuilder Bands(float from, float to, int count, float radius, float y = Bore)
        {
            float pitch = (to - from) / count;
            for (int i = 0; i < count; i++)
                m.Pipe(from + i * pitch, from + (i + 0.45f) * pitch, radius, y);
            return m;
        }
    }
}
