namespace Game.Core.Performance;

/// <summary>Runs groups of tests on the first start, and picks the quality level from their mean score.</summary>
public sealed class PerformanceDetecting : Component
{
    // Scores that must be exceeded; 100 is a good machine.
    public float ResultToUltraQuality = 95;
    public float ResultToHighQuality = 70;
    public float ResultToMidQuality = 50;
    public float ResultToLowQuality = 20;

    /// <summary>Megabytes.</summary>
    public float MinRam = 600;

    public TestGroup[] TestGroups = [];

    /// <summary>Shown to a machine that is too weak for any level.</summary>
    public SceneObject ResultPanel = null!;

    public LoadSceneController MainMenuLoader = null!;
    public Slider ProgressBar = null!;
    public Label ProgressText = null!;

    /// <summary>Shows the memory size.</summary>
    public Label Test = null!;

    public bool IsDebug;

    readonly Dictionary<PerformanceTest, float> testResults = [];
    float detectingTime;
    int index;
    bool testEnd;

    /// <summary>The check has been passed, or waved through, on this installation.</summary>
    public static bool IsDone
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    /// <summary>Without scores it is not a number, which is neither too low to go on nor high enough for a level.</summary>
    float Average => testResults.Values.Sum() / testResults.Count;

    bool IsFailing => Average < ResultToMidQuality;

    public void PlayAnyway()
    {
        ResultPanel.Active = false;
        IsDone = true;
        MainMenuLoader.Load();
    }

    public void PlayBonusGame() => ResultPanel.Active = false;

    /// <summary>The engine's quality level for a score, or nothing when the score is too low for all of them.</summary>
    public int? LevelFor(float res) =>
        res > ResultToUltraQuality ? QualityManager.UltraQualityLevelIndex
        : res > ResultToHighQuality ? QualityManager.HighQualityLevelIndex
        : res > ResultToMidQuality ? QualityManager.MidQualityLevelIndex
        : res > ResultToLowQuality ? QualityManager.LowQualityLevelIndex
        : null;

    protected override void OnStart()
    {
        Test.Text = $"{App.MemoryMegabytes}";
        if (MinRam > App.MemoryMegabytes)
        {
            Conclude(0);
            return;
        }

        ProgressBar.Max = detectingTime = TestGroups.Sum(group => group.PerformanceTests.Max(test => test.DetectingTime));
        StartGroup();
    }

    protected override void OnPhysicsStep()
    {
        detectingTime -= Time.Delta;
        float done = detectingTime > 0 ? 1 - detectingTime / ProgressBar.Max : 1;
        ProgressBar.Value = ProgressBar.Max * done;
        ProgressBar.Object.Active = detectingTime > 0;
        ProgressText.Text = $"{(int)(done * 100)}%";
    }

    protected override void OnGui()
    {
        if (!IsDebug)
            return;

        Gui.Box(new(15, 60, 500, 200), color: Color.Hex(0x808080));
        string[] lines = [$"Result: {Average:G7}", $"Test ended: {testResults.Count}", $"RAM: {Test.Text}"];
        for (int i = 0; i < lines.Length; i++)
        {
            var line = new Rect(25, 60 + 62 * i, 1000, 76);
            Gui.Label(line with { X = line.X + 2, Y = line.Y + 2 }, lines[i], Color.Black, size: 62);
            Gui.Label(line, lines[i], Color.White, size: 60);
        }
    }

    void StartGroup()
    {
        if (index >= TestGroups.Length || IsFailing)
        {
            Conclude(Average);
            return;
        }

        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            test.EndTestingEvent += OnTestEnded;
        }
    }

    void OnTestEnded(float result, PerformanceTest test)
    {
        if (testEnd)
            return;

        if (!test.IsNotReturnResults)
            testResults[test] = result;
        if (IsFailing || TestGroups[index].PerformanceTests.All(other => other.IsEnd))
        {
            index++;
            StartGroup();
        }
    }

    void Conclude(float res)
    {
        testEnd = true;
        detectingTime = 0;
        int? level = LevelFor(res);

        // Until now the game has run at the lowest level, which stored the thinnest traffic as if the player had chosen it.
        QualityManager.CountVehicles = QualityManager.CountPedestrians = QualityManager.DefaultTrafficCount;

        // The tests mostly measure the processor, which says nothing of a missing graphics card.
        int advised = Math.Min(level ?? QualityManager.LowQualityLevelIndex, GraphicsQuality.HighestAdvised);
        QualityManager.ChangeQuality(advised, setNow: false);
        if (level is null)
            ResultPanel.Active = true;
        else
            PlayAnyway();
    }

    /// <summary>Tests that run at the same time.</summary>
    public sealed record TestGroup(string Name, params PerformanceTest[] PerformanceTests);
}
