namespace Engine.Graphics;

/// <summary>
/// A soft dark patch on the ground below its object. It keeps things from floating where the sun does not reach, and
/// where they cast no shadows of the sun it becomes a rounder, darker, bluer blob that stands in for them.
/// </summary>
public sealed class GroundShade : QuadVisual
{
    /// <summary>
    /// Metres above the base from which the ground is sought, and metres below it at which the patch has faded.
    /// </summary>
    const float Lift = 0.6f, Reach = 2;

    /// <summary>The same reach for a blob, which stays faintly below a jump to show where it will land.</summary>
    const float BlobReach = 3.5f;

    /// <summary>How much wider a blob has grown by the time it fades, as the shadow of something higher spreads.</summary>
    const float BlobSpread = 0.5f;

    /// <summary>A blob is darker than the patch, since it stands for the whole of the sun's shadow.</summary>
    const float BlobDarkness = 0.72f;

    const int Texels = 32;

    /// <summary>The patch's colour, and the blob's, which is the blue of the sky's light in the shade.</summary>
    static readonly Color PatchColor = Color.Hex(0x0A1020), BlobColor = Color.Hex(0x121C3A);

    /// <summary>The patch on the left half of the texture, the blob on the right.</summary>
    static readonly Rect PatchUv = new(0, 0, 0.5f, 1), BlobUv = new(0.5f, 0, 0.5f, 1);

    static readonly Material Patch = new()
    {
        Name = "GroundShade",
        Unlit = true,
        Blend = Blend.Alpha,
        IsDecal = true,
        Order = -20,
        Texture = new(2 * Texels, Texels, Paint),
    };

    /// <summary>Width and length in metres, fading edge included.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The same for the blob, where it is shaped otherwise than the patch.</summary>
    public Vector2? BlobSize;

    /// <summary>Metres from the object down to the base of what it belongs to.</summary>
    public float Height;

    /// <summary>The patch's, from 0 to 1.</summary>
    public float Darkness = 0.5f;
    public LayerMask Ground = LayerMask.All;

    public GroundShade() => (Material, DrawDistance) = (Patch, 70);

    public override Bounds Bounds => Bounds.Around(Transform.Position, new(Size.Length() + 2 * Height + BlobReach));

    internal override bool IsEmpty => false;

    internal override void Lay(QuadSheet sheet, in View view)
    {
        bool blob = GraphicsQuality.BlobShadows;
        float lift = Math.Max(Lift - Height, 0.1f), resting = lift + Height, reach = blob ? BlobReach : Reach;
        if (!Casts.Ray(Transform.Position + Vector3.Up * lift, Vector3.Down, out var hit, resting + reach, Ground,
            triggers: false))
            return;

        // Pavements and road paint are drawn a little above the collider that they share.
        var centre = hit.Point + hit.Normal * 0.05f;
        var along = Vector3.Cross(Transform.Right, hit.Normal).Normalized;
        float nearness = Calc.InverseLerp(resting + reach, resting, hit.Distance);
        var size = blob ? (BlobSize ?? Size) * (1 + BlobSpread * (1 - nearness)) : Size;
        var half = size * Transform.WorldScale.XZ / 2;
        var color = blob ? BlobColor.WithAlpha(BlobDarkness * nearness)
            : PatchColor.WithAlpha(Darkness * nearness);
        sheet.Add(centre, Vector3.Cross(hit.Normal, along) * half.X, along * half.Y, blob ? BlobUv : PatchUv, color);
    }

    static byte[] Paint()
    {
        var pixels = new byte[2 * Texels * Texels * 4];
        for (int i = 0; i < Texels * Texels; i++)
        {
            var offCentre = Vector2.Abs(new Vector2(i % Texels, i / Texels) / (Texels - 1) * 2 - Vector2.One);
            int row = i / Texels * 2 * Texels, column = i % Texels;
            Color.White.WithAlpha(Patch(offCentre)).WriteTo(pixels, row + column);
            Color.White.WithAlpha(Blob(offCentre)).WriteTo(pixels, row + Texels + column);
        }
        return pixels;

        static float Patch(Vector2 offCentre)
        {
            float roundedSquare = MathF.Cbrt(Vector2.Dot(offCentre * offCentre, offCentre));
            return Calc.SmoothStep(0, 1, Calc.InverseLerp(1, 0.35f, roundedSquare));
        }

        // Dark in the middle and fading all the way to its rim, as a shadow softened by the sky would.
        static float Blob(Vector2 offCentre) => Calc.SmoothStep(0, 1, Calc.InverseLerp(1, 0.55f, offCentre.Length()));
    }
}
