namespace Game.Characters.Ragdolls;

/// <summary>Who moves a ragdoll's bones: the get-up clip, physics, or a blend from the one to the other.</summary>
public enum RagdollState
{
    Animated = 0,
    Ragdolled = 1,
    BlendToAnim = 2,
}
