namespace Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until its phase next comes round.</summary>
public readonly struct Wait
{
    // Clocks are sums of single-precision steps, so a wait of whole steps must not miss its frame by a rounding error.
    internal const double Slack = 1e-5;

    internal RoutinePhase Phase { get; private init; }
    double GameTime { get; init; }
    double RealTime { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Time.Precise + seconds - Slack };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Time.PreciseReal + seconds - Slack };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    internal bool IsOver => Time.Precise >= GameTime && Time.PreciseReal >= RealTime && (Condition?.Invoke() ?? true);
}

enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
