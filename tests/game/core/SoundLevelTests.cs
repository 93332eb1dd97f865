/*
 * Measures the game's sound clips sample by sample, so that a changed clip cannot become silent,
 * clipped or out of balance unnoticed. Music is held to a loudness range, point sounds to a quiet
 * ending and loops to a smooth seam, and all of them share the check of peak and length.
 */
using Content.Core.Music;
using Content.Core.Sounds;

namespace Game.Tests.Core;

public sealed class SoundLevelTests : CoreFixture
{
    static readonly SoundClip[] Loops =
        [MenuMusic.TimedQuest, AmbientLoops.Birds, AmbientLoops.Breeze, AmbientLoops.Fountain, AmbientLoops.Waves,
            AmbientLoops.Gulls];

    [Fact]
    public void TracksAreLongEnoughAndAboutEquallyLoud()
    {
        var tracks = Stations.All.m_Details.SelectMany(station => station.AudioClips).Concat(MenuMusic.Tracks).ToList();
        // Levels are computed in parallel because each one reads every sample of a track; the
        // assertions run afterwards on the finished list.
        Assert.All(tracks.AsParallel().Select(track => (track.Name, track.Length, Level: Decibels(track))).ToList(), track =>
        {
            Assert.True(track.Length >= 30, track.Name);
            Assert.InRange(track.Level, -19, -13);
        });
        Assert.All(tracks, AssertHeardAndUnclipped);
    }

    [Fact]
    public void EveryKindOfPointSoundHasAClipThatEndsInSilence()
    {
        var scene = new Scene("Sounds");
        PointSounds.AddManager(scene);
        var table = scene.Require<PointSoundManager>().AudioClips;

        Assert.Empty(Enum.GetValues<TypeOfSound>().Except(table.Select(entry => entry.type)));
        Assert.All(table, entry => AssertHeardAndUnclipped(entry.clip));
        Assert.All(table, entry => Assert.InRange(entry.clip.Samples[^1], -30, 30));
    }

    [Fact]
    public void LoopsJumpNoMoreAtTheirSeamThanElsewhere() => Assert.All(Loops, loop =>
    {
        AssertHeardAndUnclipped(loop);
        short[] samples = loop.Samples;
        // Skipping one frame pairs samples of the same channel. The 99th percentile of these steps
        // is the largest jump allowed from the end back to the start.
        int usual = samples.Zip(samples.Skip(loop.Channels), (a, b) => Math.Abs(a - b)).Order()
            .ElementAt(samples.Length / 100 * 99);
        Assert.InRange(Math.Abs(samples[0] - samples[^loop.Channels]), 0, usual);
    });

    /// <summary>
    /// Mean power relative to full scale, so a steady level of 0.1 gives -20.
    /// </summary>
    static double Decibels(SoundClip clip) => 10 * Math.Log10(clip.Samples.Average(sample => Math.Pow(sample / 32768.0, 2)));

    static void AssertHeardAndUnclipped(SoundClip clip)
    {
        // The cast matters: Math.Abs on the short -32768 would overflow and throw.
        Assert.InRange(clip.Samples.Max(sample => Math.Abs((int)sample)) / 32768f, 0.3f, 0.95f);
        Assert.Equal(clip.Length, (float)clip.Samples.Length / clip.Channels / SoundClip.SampleRate, 0.001f);
    }
}
