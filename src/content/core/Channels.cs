namespace Content.Core;

/// <summary>The event channels that more than one area raises or listens to.</summary>
public static class Channels
{
    public static readonly GameEvent PlayerDied = new();
    public static readonly GameEvent RelationChanged = new();
    public static readonly GameEvent LocationEntered = new();
    public static readonly GameEvent LocationExited = new();
}
