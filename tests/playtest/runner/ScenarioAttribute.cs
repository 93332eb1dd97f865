namespace Playtests.Runner;

/// <summary>Marks a static method that takes a <see cref="Playtest"/> as a scenario of an area.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScenarioAttribute(string area) : Attribute
{
    public string Area => area;

    /// <summary>Names a scenario of the same class whose saves this one starts from, as after a restart.</summary>
    public string? After { get; init; }
}
