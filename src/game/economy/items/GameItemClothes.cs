namespace Game.Economy.Items;

/// <summary>A garment: a mesh that replaces parts of the body.</summary>
public sealed class GameItemClothes : GameItemSkin
{
    public Material[] SkinMaterials = [];
    public Mesh? SkinMesh;

    /// <summary>Put on and taken off together with it.</summary>
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>As a default garment, it leaves its part of the body undrawn.</summary>
    public bool HideByDefault;
}
