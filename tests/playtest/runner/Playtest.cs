using System.Runtime.CompilerServices;

namespace Playtests.Runner;

/// <summary>
/// A running game as a scenario sees it. Time passes only when the scenario lets it, and any logged error fails it.
/// </summary>
public sealed partial class Playtest
{
    readonly Screenshots? screenshots;
    readonly List<string> errors = [];
    readonly List<string> lines = [];

    internal Playtest(Screenshots? screenshots)
    {
        this.screenshots = screenshots;
        Log.Written += (level, text) => (level == LogLevel.Error ? errors : lines).Add(text);
    }

    /// <summary>The log's notes and warnings so far.</summary>
    public IReadOnlyList<string> LogLines => lines;

    /// <summary>Raised after every frame, before the log is looked at.</summary>
    public event Action? FramePlayed;

    /// <summary>Runs one frame. The benchmark puts its meters here.</summary>
    internal Action<float> RunFrame { get; set; } = GameLoop.RunFrame;

    public void Load(string scene)
    {
        Stage.Load(scene);
        Frames(2);
    }

    /// <summary>Loads a scene that the scenario builds for itself.</summary>
    public void Load(Action<Scene> build)
    {
        Stage.Register("Fixture", build);
        Load("Fixture");
    }

    public void Frames(int count, float secondsEach = Time.Step)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame(secondsEach);
            FramePlayed?.Invoke();
            FailOnLoggedErrors();
        }
    }

    /// <summary>Lets time pass as on the player's clock, so it also passes in a pause.</summary>
    public void Wait(float seconds) => Frames(Calc.RoundToInt(seconds / Time.Step));

    /// <summary>Plays until the condition holds and returns the seconds that it took.</summary>
    public float Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (int frames = 0; ; frames++)
        {
            if (condition())
                return frames * Time.Step;
            if (frames * Time.Step >= seconds)
            {
                Shot("failed");
                Assert.Fail($"Not within {seconds} s: {text}");
            }
            Frames(1);
        }
    }

    /// <summary>Plays for a while and checks the condition after every frame.</summary>
    public void Throughout(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (float passed = 0; passed < seconds; passed += Time.Step)
        {
            Frames(1);
            Assert.True(condition(), $"No longer after {passed:F2} s: {text}");
        }
    }

    /// <summary>Saves a picture of the current frame, when the run takes pictures.</summary>
    /// <remarks>Scenarios skip the first-run check and so play at the lowest quality, which few players see.</remarks>
    public void Shot(string name, bool atBestQuality = true) => screenshots?.Save(name, atBestQuality);

    /// <summary>Plays on while saving numbered pictures, for judging motion.</summary>
    public void Strip(string name, float seconds, int pictures = 8)
    {
        for (int i = 1; i <= pictures; i++)
        {
            Shot($"{name}-{i}");
            Wait(seconds / pictures);
        }
    }

    /// <summary>Hands the logged errors to one who reports them and plays on.</summary>
    internal string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    internal void FailOnLoggedErrors()
    {
        if (errors.Count > 0)
            Assert.Fail($"{errors.Count} errors in the log:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}
