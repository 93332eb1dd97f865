namespace Engine.Scenes;

/// <summary>The clocks of the run, in seconds. All of them move only when the game loop moves them.</summary>
public static class Time
{
    /// <summary>The length of a physics step, whatever the time scale.</summary>
    public const float Step = 0.02f;

    /// <summary>The most game time that one frame catches up on.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>A frame this close to one step counts as exactly one, so that jitter never gives it none or two.</summary>
    const float SnapTolerance = 0.002f;

    static double game;
    static double stepped;
    static double real;
    static double sceneLoadedAt;
    static float frameDelta;

    /// <summary>Game seconds per real second. 0 pauses.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Most frames a second; 0 or less for no cap.</summary>
    public static int FrameCap { get; set; } = 50;

    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>Game time of this frame, or the step length inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start of the run.</summary>
    public static float Now => (float)Precise;

    /// <summary>Game time of the latest physics step.</summary>
    public static float Fixed => (float)stepped;

    public static float Real => (float)real;
    public static float SinceSceneLoad => (float)(Precise - sceneLoadedAt);

    internal static double Precise => InPhysicsStep ? stepped : game;
    internal static double PreciseReal => real;

    internal static void BeginFrame(float realSeconds, bool frozen = false)
    {
        FrameCount++;
        RealDelta = realSeconds;
        real += realSeconds;
        float seconds = Math.Abs(realSeconds - Step) < SnapTolerance ? Step : Math.Min(realSeconds, LongestFrame);
        frameDelta = frozen ? 0 : seconds * Scale;
        game += frameDelta;
    }

    internal static bool TryBeginStep()
    {
        InPhysicsStep = Scale > 0 && stepped + Step <= game + 1e-6;
        if (InPhysicsStep)
            stepped += Step;
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = game;
}
