namespace Game.Characters.Humans;

/// <summary>The names of the bones that the rules look for. Bodies, ragdolls and driver poses all share them.</summary>
public static class Skeleton
{
    public const string Metarig = "metarig";
    public const string Hips = "hips";
    public const string HipsPath = "metarig/hips";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string LeftFoot = "foot.L";
    public const string RightFoot = "foot.R";
    public const string LeftToe = "toe.L";
    public const string RightToe = "toe.R";
}
