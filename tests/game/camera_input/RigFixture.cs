/*
 * Loads a scene with the camera rig and an empty target before each test, and runs it for two
 * seconds so that tests start from a settled view. Errors gathers what is logged as an error from
 * then on. Stage, clock, keyboard and mouse are static, so Dispose puts back what tests may have
 * changed.
 */
using Content.CameraInput;

namespace Game.Tests.CameraInput;

/// <summary>The shipped camera rig behind a bare target at the origin.</summary>
public abstract class RigFixture : IDisposable
{
    protected RigFixture()
    {
        Stage.Register("Rig", scene => CameraRig.AddTo(scene).CameraTarget = scene.Add("Target").Transform);
        Stage.Load("Rig");
        // Subscribed after the load, so errors logged while the scene loads are not gathered, but
        // those of the first two seconds are.
        Log.Written += Note;
        Wait(2);
    }

    protected static CameraManager Manager => CameraManager.Instance;

    protected static Transform View => Manager.KelvoCamera.Transform;

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The log is static and would otherwise keep this fixture alive and go on calling it.
        Log.Written -= Note;
        Time.Scale = 1;
        Array.ForEach(Enum.GetValues<Key>(), key => Keyboard.Report(key, down: false));
        Mouse.Report(MouseButton.Left, down: false);
        Stage.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Rounds to whole frames, so a wait of less than half a step runs none.
    /// </summary>
    protected static void Wait(float seconds) => Frames(Calc.RoundToInt(seconds / Time.Step));

    protected static void Frames(int count, float secondsEach = Time.Step)
    {
        for (int i = 0; i < count; i++)
            GameLoop.RunFrame(secondsEach);
    }

    /// <summary>
    /// The faces lie half the size away from the centre: a depth of 1 at z = 10 puts the near face
    /// at 9.5.
    /// </summary>
    protected static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = Stage.ActiveScene.Add("Block", centre);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            Errors.Add(text);
    }
}
