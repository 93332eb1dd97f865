namespace Game.Characters.Ragdolls;

/// <summary>Left on the hips of a dead body, so that it can still be kicked.</summary>
public sealed class RagdollMark : Component;
