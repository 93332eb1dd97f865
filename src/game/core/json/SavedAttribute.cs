namespace Game.Core.Json;

/// <summary>Puts a member into the JSON form that would otherwise be left out, such as a private field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
