namespace Game.Core.Json;

/// <summary>Keeps a public field or automatic property out of the JSON form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
