/*
 * Resets the static stage, store and time scale around each test and collects log lines, because
 * xUnit builds a new instance per test and disposes it afterwards.
 */
namespace Game.Tests.Core;

/// <summary>An empty stage and an empty store.</summary>
public abstract class CoreFixture : IDisposable
{
    protected CoreFixture()
    {
        Stage.Clear();
        Store.Close();
        Log.Written += Note;
    }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and
        // collecting.
        Log.Written -= Note;
        Stage.Clear();
        Store.Close();
        Time.Scale = 1;
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>
    /// Rounding to whole frames keeps float error from dropping one.
    /// </summary>
    protected static void Run(float seconds)
    {
        for (int i = 0; i < Calc.RoundToInt(seconds / Time.Step); i++)
            GameLoop.RunFrame(Time.Step);
    }

    void Note(LogLevel level, string text) => Logged.Add(text);
}
