namespace Game.Characters.Sensors;

/// <summary>Marks the collider that stands for the player while he drives.</summary>
public sealed class CharacterSource : Component;
