namespace Game.Core.Flow;

/// <summary>The switches that say what kind of game this is.</summary>
public sealed class GameManager : Component
{
    /// <summary>Whether cars that turn into robots are part of the game.</summary>
    public bool IsTransformersGame;

    public ControlsType[] TransformationTypes = [];

    /// <summary>Turns on debug output all over the game.</summary>
    public static bool ShowDebugs { get; set; }

    public static GameManager Instance => field = field.OrNull() ?? Stage.Find<GameManager>()!;
}
