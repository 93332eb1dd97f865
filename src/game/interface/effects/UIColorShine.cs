namespace Game.Interface.Effects;

/// <summary>Lays a band of light across a picture.</summary>
public sealed class UIColorShine : UISpriteColorBase
{
    /// <summary>0 to 1 across the picture.</summary>
    public float shinePositon;

    public float shineWidth = 0.01f;
    public float shineEmission = 0.3f;

    protected override void UpdateShader(Material material)
    {
        material.SetFloat("_ShineLocation", shinePositon);
        material.SetFloat("_ShineWidth", shineWidth);
        material.SetFloat("_EmissionGain", shineEmission);
    }
}
