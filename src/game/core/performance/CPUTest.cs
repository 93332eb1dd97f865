/*
 * Times a batch of string work on each physics step and turns the mean into a score. Init clears
 * the old timings and starts the countdown, OnPhysicsStep adds one timing a step, and EndTesting
 * reports when the countdown is used up. Steps before Init do nothing.
 */
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Game.Core.Performance;

/// <summary>Scores text processing: 100, less 2 for each millisecond that a step's work takes on average.</summary>
public sealed class CPUTest : PerformanceTest
{
    /// <summary>Share of <see cref="count"/> that one step works through.</summary>
    const float point = 0.27f;

    static readonly string Text = ">sample\n"
        + string.Concat(Enumerable.Repeat("agggtaaatHaNcgtWaSttaccctaNDBYgcatcaNtgHaDacgtaStttaccct\n", 24));
    static readonly Regex Headers = new(">.*\n|\n");

    /// <summary>
    /// The order matters, as each rule reads the output of the one before. The first three leave
    /// markers in angle brackets, the fourth turns a marker into a bar, and the last folds two bars
    /// and the text between them into a dash, so tHaNcgtWaS ends as one dash.
    /// </summary>
    static readonly (Regex Pattern, string Replacement)[] Rewrites =
    [
        (new("tHa[Nt]"), "<4>"),
        (new("aND|caN|Ha[DS]|WaS"), "<3>"),
        (new("a[NSt]|BY"), "<2>"),
        (new("<[^>]*>"), "|"),
        (new(@"\|[^|][^|]*\|"), "-"),
    ];

    public float count = 100;

    /// <summary>Milliseconds of each step.</summary>
    readonly List<double> results = [];
    float timer;
    bool isInit;

    public override void Init()
    {
        results.Clear();
        (isInit, timer) = (true, DetectingTime);
    }

    public override void EndTesting()
    {
        isInit = false;
        // A mean of 10 ms scores 80, and one above 50 ms goes below zero. DefaultIfEmpty supplies
        // a 0 when no step was timed, where Average alone would throw.
        Result = (float)(100 - 2 * results.DefaultIfEmpty().Average());
        Log.Info($"{Result}");
        CallEndTestingEvent(Result, this);
    }

    protected override void OnPhysicsStep()
    {
        if (!isInit)
            return;

        results.Add(App.MillisecondsTakenBy(Work));
        timer -= Time.Delta;
        if (timer <= 0)
            EndTesting();
    }

    void Work()
    {
        // A count of 100 gives 27 rounds a step.
        for (int i = 0; i < (int)(count * point); i++)
        {
            string sequence = Headers.Replace(Text, "");
            _ = Task.Run(() => Rewrites.Aggregate(sequence, (text, rewrite) => rewrite.Pattern.Replace(text, rewrite.Replacement))
                .Length);
            _ = Variants.variantsCopy();
        }
    }
}
