/*
 * Covers the timing and ordering rules of the small core helpers: periodic ticks, event channels,
 * the main-thread queue, pausing and score levels. Tests that depend on time advance the game loop
 * by hand, so their results are exact frame counts.
 */
namespace Game.Tests.Core;

public sealed class EventTests : CoreFixture
{
    [Fact]
    public void ATickRunsAtOnceAndThenCarriesItsOvershoot()
    {
        List<int> steps = [];
        int step = 0;
        var tick = new SlowUpdateProc(() => steps.Add(step), 0.15f);
        for (step = 1; step <= 9; step++)
        {
            GameLoop.RunFrame(0.0625f);
            tick.ProceedOnFixedUpdate();
        }

        // After the run in step 1, time reaches 0.1875 in step 4 and carries 0.0375 over, so step
        // 6 is already due at 0.1625. Restarting from zero would give 1, 4, 7.
        Assert.Equal([1, 4, 6, 9], steps);
    }

    [Fact]
    public void AChannelSkipsListenersThatAResponseSwitchedOff()
    {
        var channel = new GameEvent();
        string heard = "";
        var first = Add(new GameEventListener { Event = channel, Response = () => heard += "1" });
        var second = Add(new GameEventListener { Event = channel, Response = () => heard += "2" });
        Add(new GameEventListener { Event = channel, Response = () => (heard, second.Enabled) = (heard + "3", false) });

        // Listeners run last added first: the third writes 3 and switches off the second, which is
        // skipped, then the first writes 1. The next raise reaches the third alone.
        channel.Raise();
        first.Enabled = false;
        channel.Raise();
        Assert.Equal("313", heard);
    }

    [Fact]
    public void TheExecuterRunsFiveActionsAFrame()
    {
        int done = 0;
        var executer = Add(new MainThreadExecuter());
        for (int i = 0; i < 12; i++)
            executer.Run(() => done++);

        Run(2 * Time.Step);
        Assert.Equal(10, done);
    }

    [Fact]
    public void OneResumeUndoesSeveralPauses()
    {
        Time.Scale = 0.5f;
        GameplayUtils.PauseGame();
        GameplayUtils.PauseGame();
        GameplayUtils.ResumeGame();
        // The second pause must not remember the already paused scale, or resuming would not
        // restore 0.5.
        Assert.Equal((0.5f, false), (Time.Scale, SoundManager.instance.GameSoundMuted));

        Time.Scale = 1;
        GameplayUtils.PauseGame();
        GameplayUtils.ResumeGame();
    }

    /// <summary>
    /// The comparison is strict, so 95 gets level 8. NaN exceeds no threshold and gets no level.
    /// </summary>
    [Theory]
    [InlineData(95.1f, 9)]
    [InlineData(95, 8)]
    [InlineData(70, 7)]
    [InlineData(20.1f, 6)]
    [InlineData(20, null)]
    [InlineData(float.NaN, null)]
    public void AScoreMustExceedALevelsThreshold(float score, int? level) =>
        Assert.Equal(level, new PerformanceDetecting().LevelFor(score));
}
