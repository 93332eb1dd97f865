/*
 * Checks how camera parameter sets are switched, blended, read from text and written back. Untuned
 * adds a second config to the loaded rig with a text of the test's choosing, and Text builds such
 * a text with one key in one set. Values move as frames run, so a test that looks at a switch runs
 * frames between the switch and the reading. Problems in a text show up in the fixture's Errors.
 */
using System.IO;

namespace Game.Tests.CameraInput;

/// <summary>Parameter sets, their blends and their texts.</summary>
public sealed class ConfigTests : RigFixture
{
    /// <summary>
    /// The entry that marks a JSON object as a dictionary; Text puts it last both in the set and in
    /// the outer object.
    /// </summary>
    const string Map = "\"$type\":\"System.Collections.Generic.Dictionary`2[[System.String],[System.Object]]\"";

    [Fact]
    public void ASwitchEasesOutFromTheValuesShown()
    {
        var config = Untuned("");
        Assert.True(config.SetCameraMode("Aim"));
        Frames(2, 0.0625f);
        Assert.Equal(47.5f, config.GetFloat("FOV"), 0.01f);

        // Neither call switches anything: the first names the set already in force, the second a
        // set that does not exist.
        Assert.False(config.SetCameraMode("Aim"));
        Assert.False(config.SetCameraMode("Nowhere"));
        config.SetCameraMode("Default");
        Frames(2, 0.0625f);
        // The way back starts from the 47.5 on show, not from the full Aim value. 12.5 is what is
        // missing to 60, and two frames cover 0.625 of it, which gives about 55.3.
        Assert.Equal(47.5f + 12.5f * 0.625f, config.GetFloat("FOV"), 0.01f);
    }

    [Fact]
    public void ANewSetBorrowsMissingKeysAndSwitchesAtOnce()
    {
        var config = Untuned(Text("Tunnel", "FOV", "\"Range\",30.0,20.0,100.0"));
        Assert.True(config.SetCameraMode("Tunnel"));
        Frames(1);

        // The set in force answers 2 for a distance that it lacks, while asking the Tunnel set by
        // name gives -1, so the borrowed value is not copied into it.
        Assert.Equal((30f, 2f, -1f),
            (config.GetFloat("FOV"), config.GetFloat("Distance"), config.GetFloat("Tunnel", "Distance")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The rows are a range with too few numbers, an unknown kind of value, a word in place of a
    /// number, and a list that is not valid JSON. Each must cost one error and leave the 60 in
    /// place.
    /// </summary>
    [Theory]
    [InlineData("\"Range\",30.0")]
    [InlineData("\"Colour\",1.0,1.0,1.0")]
    [InlineData("\"Range\",\"wide\",0.0,1.0")]
    [InlineData("\"Range\",]")]
    public void ABadEntryIsReportedAndLeavesTheDefault(string elements)
    {
        Assert.Equal(60, Untuned(Text("Default", "FOV", elements)).GetFloat("FOV"));
        Assert.Single(Errors);
    }

    [Fact]
    public void AWrittenTextReadsBack()
    {
        var written = Stage.Find<CollisionConfig>()!;
        written.AddMode("Cave");
        written.SetSelection("Cave", "CollisionAlgorithm", "Volumetric");
        written.SetVector2("Cave", "ConeRadius", new(0.25f, 3));
        written.Transitions["Cave"] = 1.5f;
        string file = Path.GetTempFileName();
        written.Serialize(file);

        var read = Stage.ActiveScene.Add(new CollisionConfig { ResourceAsset = File.ReadAllText(file) });
        // Deleted before the assertions, so that a failing one leaves no file behind.
        File.Delete(file);

        Assert.Equal("Volumetric", read.GetSelection("Cave", "CollisionAlgorithm"));
        Assert.Equal(new Vector2(0.25f, 3), read.GetVector2("Cave", "ConeRadius"));
        Assert.Equal(written.Transitions, read.Transitions);
    }

    static Config Untuned(string text) => Stage.ActiveScene.Add(new ThirdPersonConfig { ResourceAsset = text });

    /// <summary>
    /// Two dollar signs make single braces plain text and double braces the places to fill in. The
    /// elements go in unquoted, so callers bring their own quotes and may pass broken lists.
    /// </summary>
    static string Text(string set, string key, string elements) =>
        $$"""{"{{set}}":{"{{key}}":{"$content":[{{elements}}],"$type":"System.Object[]"},{{Map}}},{{Map}}}""";
}
