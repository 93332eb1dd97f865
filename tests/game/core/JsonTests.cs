/*
 * Pins down the text format of the serializer and what it refuses to build. A table of values is
 * checked in both directions, so a change of format that would orphan stored data shows up here.
 * Further tests cover references, text that does not fit the declared type, type tags that must
 * name nothing, and damaged input, which may end in a value or a FormatException but in no other
 * exception.
 */
using CsCheck;

namespace Game.Tests.Core;

public sealed class JsonTests
{
    /// <summary>
    /// Generic type tags repeat this assembly name for each argument, so it is part of the stored
    /// text and must match to the letter.
    /// </summary>
    const string Library = "System.Runtime, Version=10.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string MapOf = "System.Collections.Generic.Dictionary`2";

    /// <summary>
    /// Simple values are wrapped in $content, while objects list their members directly; the type
    /// tag comes last in both. A dictionary with string keys is written like an object, one with
    /// int keys as Key and Value pairs, and an empty one has no $content at all. A double keeps its
    /// ".0", and a float uses its own short digits, 0.6 rather than the widened value. In the
    /// string row the bell and the zero character are escaped, but the vertical tab is written raw.
    /// </summary>
    public static TheoryData<object?, string> StoredForms => new()
    {
        { null, "null" },
        { true, """{"$content":true,"$type":"System.Boolean"}""" },
        { 3, """{"$content":3,"$type":"System.Int32"}""" },
        { long.MinValue, """{"$content":-9223372036854775808,"$type":"System.Int64"}""" },
        { 0.6f, """{"$content":0.6,"$type":"System.Single"}""" },
        { 1.0, """{"$content":1.0,"$type":"System.Double"}""" },
        { 1e-7, """{"$content":1E-07,"$type":"System.Double"}""" },
        { float.NegativeInfinity, """{"$content":-Infinity,"$type":"System.Single"}""" },
        { "é\"\a\0\v", "{\"$content\":\"\\u00e9\\\"\\a\\0\v\",\"$type\":\"System.String\"}" },
        { new DateTime(2026, 12, 17, 13, 5, 9, DateTimeKind.Utc),
            """{"$content":"2026-12-17T13:05:09.0000000Z","$type":"System.DateTime"}""" },
        { LanguageType.Ru, """{"$content":"Ru","$type":"Managers.Localization.LanguageType"}""" },
        {
            new Achievement.SaveLoadAchievmentStruct { achiveCounter = 3, achiveTarget = 10 },
            """{"isDone":false,"achiveCounter":3,"achiveTarget":10,"$type":"Achievement+SaveLoadAchievmentStruct"}"""
        },
        {
            new Dictionary<string, bool> { ["a\"b"] = true },
            $$"""{"a\"b":true,"$type":"{{MapOf}}[[System.String, {{Library}}],[System.Boolean, {{Library}}]]"}"""
        },
        {
            new Dictionary<int, int> { [12] = 30 },
            $$"""{"$content":[{"Key":12,"Value":30}],"$type":"{{MapOf}}[[System.Int32, {{Library}}],[System.Int32, {{Library}}]]"}"""
        },
        { new Dictionary<int, int>(), $$"""{"$type":"{{MapOf}}[[System.Int32, {{Library}}],[System.Int32, {{Library}}]]"}""" },
    };

    [Theory]
    [MemberData(nameof(StoredForms))]
    public void AValueHasExactlyOneStoredFormAndComesBackFromIt(object? value, string text)
    {
        Assert.Equal(text, VelmorSerializier.JSONSerialize(value));
        Assert.Equal(value, VelmorSerializier.JSONDeserialize(text));
    }

    [Fact]
    public void TheLoadoutIsWrittenWithItsMembersInOrder()
    {
        // The root carries a type tag, while the members seen here have none, since their declared
        // types already say what to build.
        string text = VelmorSerializier.JSONSerialize(new Loadout { Weapons = { ["WeaponSlot2"] = 108 } });
        Assert.StartsWith("""{"Weapons":{"WeaponSlot2":108},"Skin":{"HeadID":0,"FaceID":0,""", text);
        Assert.EndsWith(
            """"ExternalFootsID":0},"ActiveSuperpowers":[0,0,0],"PasiveSuperpowers":[0,0,0,0,0],"$type":"Game.Shop.Loadout"}"""",
                text);
    }

    [Fact]
    public void SharedAndCyclicReferencesAreRebuilt()
    {
        List<object> ring = [], twice = [];
        ring.AddRange([twice, twice, ring]);

        var copy = VelmorSerializier.JSONDeserialize<List<object>>(VelmorSerializier.JSONSerialize(ring))!;
        // Identity is what counts: two equal but separate lists would pass an equality check and
        // still have lost the sharing.
        Assert.Same(copy[0], copy[1]);
        Assert.Same(copy, copy[2]);
    }

    [Fact]
    public void CommentsAreSkippedAndMembersThatDoNotFitKeepTheirValues()
    {
        // The declared type wins over the mismatched tag. In the array "x" leaves the 0 at its
        // place, and 2.0 is accepted as the int 2. Skin is absent from the text and so keeps the
        // 23 entries a new loadout starts with.
        var loadout = VelmorSerializier.JSONDeserialize<Loadout>("""
            { /* a tag of the wrong kind */ "$type": "System.Int32", "Unknown": 1, // and a stray member
              "ActiveSuperpowers": [7, "x", 2.0] }
            """)!;
        Assert.Equal([7, 0, 2], loadout.ActiveSuperpowers);
        Assert.Equal(23, loadout.Skin.Count);
    }

    /// <summary>
    /// The rows are a type outside the table, a generic without its argument, an allowed generic
    /// around a refused argument, and an array nested too deeply. Each gives null rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("System.Collections.Generic.List`1")]
    [InlineData("System.Collections.Generic.List`1[[System.IO.FileInfo, x]]")]
    [InlineData("System.Int32[][][][][][][][]")]
    public void ATagOutsideTheTableNamesNothing(string tag) =>
        Assert.Null(VelmorSerializier.JSONDeserialize($$"""{"$content":[],"$type":"{{tag}}"}"""));

    /// <summary>
    /// The refusal also reaches through containers: a list of materials gives null as a whole, not
    /// a list with a null in it.
    /// </summary>
    public static TheoryData<Type, string> NoStoredForms => new()
    {
        { typeof(MarkForMiniMap), "{}" },
        { typeof(Material), """{"Color":{"r":1,"g":0,"b":0,"a":1}}""" },
        { typeof(SpriteVisual), "{}" },
        { typeof(SceneObject), """{"Name":"spawned"}""" },
        { typeof(List<Material>), "[{}]" },
        { typeof(Dictionary<string, Sprite>), """{"a":{}}""" },
    };

    [Theory]
    [MemberData(nameof(NoStoredForms))]
    public void ATextBuildsNoComponentMaterialOrVisual(Type declared, string text)
    {
        // The declared type is known only at run time, so the generic method is found by
        // reflection. Single throws if the serializer gains a second public generic method.
        var read = typeof(VelmorSerializier).GetMethods().Single(method => method.IsGenericMethod).MakeGenericMethod(declared);
        Assert.Null(read.Invoke(null, [text]));
    }

    [Fact]
    public void ARecordThatHoldsAComponentIsBuiltWithoutIt()
    {
        // The refused member is left null while the rest of the record is read, even though the
        // type tag comes last.
        var qwest = VelmorSerializier.JSONDeserialize<object>("""
            {"Name":"q","MarkForMiniMap":{"IconScale":3},"$type":"Game.GlobalComponent.Qwest.Qwest"}
            """) as Qwest;
        Assert.Equal(("q", null), (qwest?.Name, qwest?.MarkForMiniMap));
    }

    /// <summary>
    /// A stack overflow cannot be caught and would end the test process, so the reader has to stop
    /// at a depth of its own and report it.
    /// </summary>
    [Fact]
    public void EndlessNestingFailsInOrder() =>
        Assert.Throws<FormatException>(() => VelmorSerializier.JSONDeserialize(new string('[', 1_000_000)));

    [Fact]
    public void AnyTextSurvivesTheRoundTrip() =>
        Gen.String.Sample(text => text == VelmorSerializier.JSONDeserialize<string>(VelmorSerializier.JSONSerialize(text)));

    [Fact]
    public void MangledTextGivesAValueOrAFormatError()
    {
        string whole = VelmorSerializier.JSONSerialize(new List<object> { new Loadout(), new Dictionary<int, int> { [1] = 2 },
            LanguageType.En, 1.5f });
        // Each sample replaces 0 to 12 characters with one stray sign; a cut of 0 is a pure
        // insertion. The Min keeps a cut near the end inside the text: with length 10, place 8 and
        // cut 5, the rest starts at 10 and is empty.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Int[0, 12], Gen.Char["{}[]\",:\\u/*-0e$"]).Sample((at, cut, stray) =>
        {
            var failure = Record.Exception(() =>
                VelmorSerializier.JSONDeserialize(whole[..at] + stray + whole[Math.Min(whole.Length, at + cut)..]));
            Assert.True(failure is null or FormatException, $"{failure}");
        }, iter: 5000);
    }
}
