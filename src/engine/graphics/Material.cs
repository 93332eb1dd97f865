using System.Threading;

namespace Engine.Graphics;

/// <summary>How a surface is drawn. Share one between many visuals: equal meshes with one material take one draw call.</summary>
public sealed class Material : ShaderValues
{
    static int made;

    public string Name = "";
    public Shader Shader;

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes even an opaque material see-through.</summary>
    public Color Color = Color.White;

    public Texture? Texture;
    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;

    public Blend Blend;

    /// <summary>Shows its colours as they are, and casts no shadow.</summary>
    public bool Unlit;

    /// <summary>The least gloss of its vertices, 0 to 1.</summary>
    public float Gloss;

    /// <summary>Light of its own, with a halo.</summary>
    public Color Emission = Color.Black;

    public bool TwoSided;

    /// <summary>Wins against the surface that it lies on: road paint, scorch marks.</summary>
    public bool IsDecal;

    /// <summary>
    /// Shows through whatever stands in front of it, being drawn after everything else; it still hides its own back.
    /// </summary>
    public bool DrawsOnTop;

    /// <summary>Whether haze and fog hide it in the distance.</summary>
    public bool Hazy = true;

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int Order;

    /// <summary>Lit vertex colours: what most meshes want.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    /// <summary>Unlit and blended: what sprites, lines and particles want.</summary>
    public static Material SeeThrough { get; } =
        new() { Name = "SeeThrough", Unlit = true, Blend = Blend.Alpha, TwoSided = true };

    internal int Id { get; private set; } = Interlocked.Increment(ref made);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref made);
        copy.Unshare();
        return copy;
    }

    public override Color GetColor(string name, Color? fallback = null) =>
        name == "_Color" ? Color : base.GetColor(name, fallback);

    public override void SetColor(string name, Color value)
    {
        if (name == "_Color")
            Color = value;
        else
            base.SetColor(name, value);
    }
}

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is below a half.</summary>
    Cutout,
    Alpha,

    /// <summary>Adds its light, and glows.</summary>
    Additive,
}
