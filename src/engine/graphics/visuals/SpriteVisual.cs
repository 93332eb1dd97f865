namespace Engine.Graphics;

/// <summary>A two-sided picture in its object's x-y plane, the right way round when seen along z.</summary>
public class SpriteVisual : QuadVisual
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>In metres, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The point of the picture that lies at the object, from (0, 0) at its bottom left.</summary>
    public Vector2 Pivot = new(0.5f);

    public bool FacesCamera;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new(2 * (Extent * Transform.WorldScale.XY).Length()));

    internal override bool IsEmpty => Sprite is null;
    internal override Texture? Texture => Sprite?.Texture;

    private protected virtual Vector2 Extent => Size;

    internal override void Lay(QuadSheet sheet, in View view)
    {
        var facing = FacesCamera ? view.Rotation : Transform.Rotation;
        var half = Extent * Transform.WorldScale.XY / 2;
        var (right, up) = (facing * Vector3.Right * half.X, facing * Vector3.Up * half.Y);
        var centre = Transform.Position + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        sheet.Add(centre, right, up, Sprite!.Uv, Color * Tint);
    }
}
