namespace Game.Interface.Effects;

/// <summary>Drains the colour from a picture.</summary>
public sealed class UIColorBlackWhite : UISpriteColorBase
{
    /// <summary>0 is full colour, 1 black and white.</summary>
    public float mixFactor;

    protected override void UpdateShader(Material material) => material.SetFloat("_MixFactor", mixFactor);
}
