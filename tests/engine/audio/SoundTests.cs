/*
 * Checks how sources keep time and what the mixer puts out. Timing tests run game frames with no
 * mixer open and read the source's position; level tests open the mixer, then pull stereo samples
 * with Listen and compare them with the clip's steady 0.5. Dispose closes the mixer and resets the
 * static volume and time scale for the next test.
 */
using System.Threading;

namespace Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>One second at a steady level, so that any gain can be read straight off the output.</summary>
    readonly SoundClip steady = new("Steady", 1, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate)]);

    public void Dispose()
    {
        Mixer.Close();
        Mixer.Volume = Time.Scale = 1;
        Stage.Clear();
    }

    [Fact]
    public void ASourceKeepsTimeWithoutADeviceAndThroughAPause()
    {
        var source = Add(new() { Clip = steady, Pitch = 2, Position = 0.1f });
        Time.Scale = 0;
        source.Play();
        Run(0.2f);
        // The start at 0.1 plus 0.2 s at double pitch gives 0.5, even with game time stopped.
        Assert.Equal(0.5f, source.Position, 0.001f);

        source.Pause();
        Run(1);
        source.Play();
        Assert.Equal(0.5f, source.Position, 0.001f);
        // Another 0.3 s at double pitch would reach 1.1, past the end of the one-second clip, so
        // the source has stopped.
        Run(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopWrapsUntilAClipIsAssigned()
    {
        var source = Add(new() { Clip = steady, Loop = true, PlayOnEnable = true });
        Run(2.4f);
        Assert.Equal(0.4f, source.Position, 0.001f);

        // Even the clip it already has stops and rewinds the source when assigned.
        source.Clip = steady;
        Assert.Equal((false, 0), (source.IsPlaying, source.Position));
    }

    /// <summary>
    /// Against the clip's 0.5, a sound 3 m ahead is at full level and one at 10 m at half; 10 m to
    /// the right, the right ear keeps that half and the left gets three tenths of it.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.5f, 0.5f)]
    [InlineData(0, 10, 0.25f, 0.25f)]
    [InlineData(10, 0, 0.075f, 0.25f)]
    [InlineData(0, 80, 0, 0)]
    public void ASpatialSoundFadesWithDistanceAndLeansToItsSide(float right, float ahead, float leftLevel, float rightLevel)
    {
        OpenMixer();
        new SceneObject("Ears").Add(new SoundListener());
        Add(new() { Clip = steady, Spatial = true, PlayOnEnable = true }).Transform.Position = new(right, 0, ahead);

        float[] output = Listen(0.1f);
        Assert.Equal(leftLevel, output[^2], 0.002f);
        Assert.Equal(rightLevel, output[^1], 0.002f);
    }

    [Fact]
    public void ManySoundsAtOnceNeverClipAndAStopDoesNotClick()
    {
        OpenMixer();
        var source = Add(new());
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(steady);
        // Thirty clips at 0.5 would add up to 15, so the mixer has to hold the sum below 1.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 0.951f);

        source.Stop();
        float[] fading = Listen(0.2f);
        Assert.True(fading[0] > 0.9f && fading[^1] < 0.001f);
        // Left and right samples alternate, so pairs two apart compare one channel with itself; a
        // drop of 0.01 or more between them would be heard as a click.
        Assert.All(fading.Zip(fading.Skip(2)), pair => Assert.True(pair.First - pair.Second < 0.01f));
    }

    static SoundSource Add(SoundSource source) => new SceneObject("Source").Add(source);

    static void Run(float seconds)
    {
        for (int i = 0; i < Calc.RoundToInt(seconds / Time.Step); i++)
            GameLoop.RunFrame(Time.Step);
    }

    [Fact]
    public void ATrackPreparedAheadIsHeardFromItsFirstMoment()
    {
        using var laterTrackBegun = new ManualResetEventSlim();
        var later = new SoundClip("Later", 1, () =>
        {
            laterTrackBegun.Set();
            return [];
        });

        Mixer.Open();
        SoundClip.PrepareInTurn(steady, later);
        // Clips are prepared in turn, so once the later one has begun, the steady one is ready.
        // The time limit turns a hang into a failure.
        Assert.True(laterTrackBegun.Wait(TimeSpan.FromSeconds(30)));
        Add(new() { Clip = steady }).Play();
        Assert.Equal(0.5f, Listen(0.01f)[0], 0.01f);
    }

    static float[] Listen(float seconds)
    {
        // Two floats are needed for each moment, left then right.
        float[] stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Update();
        Mixer.Read(stereo);
        return stereo;
    }

    void OpenMixer()
    {
        // Reading the samples makes the clip before the mixer opens, so the levels heard do not
        // depend on when it gets ready.
        Assert.NotEmpty(steady.Samples);
        Mixer.Open();
    }
}
