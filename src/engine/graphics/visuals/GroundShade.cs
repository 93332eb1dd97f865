namespace Engine.Graphics;

/// <summary>
/// A soft dark patch on the ground below its object. It keeps things from floating where the sun does not reach.
/// </summary>
public sealed class GroundShade : QuadVisual
{
    /// <summary>
    /// Metres above the base from which the ground is sought, and metres below it at which the patch has faded.
    /// </summary>
    const float Lift = 0.6f, Reach = 2;

    const int Texels = 32;

    static readonly Material Patch = new()
    {
        Name = "GroundShade",
        Unlit = true,
        Blend = Blend.Alpha,
        IsDecal = true,
        Color = Color.Hex(0x0A1020),
        Order = -20,
        Texture = new(Texels, Texels, PaintPatch),
    };

    /// <summary>Width and length in metres, fading edge included.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Metres from the object down to the base of what it belongs to.</summary>
    public float Height;

    public float Darkness = 0.5f;
    public LayerMask Ground = LayerMask.All;

    public GroundShade() => (Material, DrawDistance) = (Patch, 70);

    public override Bounds Bounds => Bounds.Around(Transform.Position, new(Size.Length() + 2 * Height + Reach));

    internal override bool IsEmpty => false;

    internal override void Lay(QuadSheet sheet, in View view)
    {
        float lift = Math.Max(Lift - Height, 0.1f), resting = lift + Height;
        if (!Casts.Ray(Transform.Position + Vector3.Up * lift, Vector3.Down, out var hit, resting + Reach, Ground,
            triggers: false))
            return;

        // Pavements and road paint are drawn a little above the collider that they share.
        var centre = hit.Point + hit.Normal * 0.05f;
        var along = Vector3.Cross(Transform.Right, hit.Normal).Normalized;
        var half = Size * Transform.WorldScale.XZ / 2;
        float darkness = Darkness * Calc.InverseLerp(resting + Reach, resting, hit.Distance);
        sheet.Add(centre, Vector3.Cross(hit.Normal, along) * half.X, along * half.Y, new(0, 0, 1, 1),
            Color.White.WithAlpha(darkness));
    }

    static byte[] PaintPatch()
    {
        var pixels = new byte[Texels * Texels * 4];
        for (int i = 0; i < Texels * Texels; i++)
        {
            var offCentre = Vector2.Abs(new Vector2(i % Texels, i / Texels) / (Texels - 1) * 2 - Vector2.One);
            float roundedSquare = MathF.Cbrt(Vector2.Dot(offCentre * offCentre, offCentre));
            Color.White.WithAlpha(Calc.SmoothStep(0, 1, Calc.InverseLerp(1, 0.35f, roundedSquare))).WriteTo(pixels, i);
        }
        return pixels;
    }
}
