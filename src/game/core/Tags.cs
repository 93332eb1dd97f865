namespace Game.Core;

/// <summary>The tags that the rules look for on objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Robot = "Robot";
    public const string Tree = "Tree";
    public const string Untweakable = "Untweakable";
    public const string CameraTransparent = "CameraTransparent";
}
