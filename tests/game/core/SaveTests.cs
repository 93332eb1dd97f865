/*
 * Covers saved profile values, cooldowns and translations, with an emptied store for each test.
 * Several tests write raw text under the prefixed key to imitate damaged data and then read it
 * through BaseProfile. The common rule is that bad data costs the value concerned and not its
 * neighbours, and that a read given a default also stores that default.
 */
namespace Game.Tests.Core;

public sealed class SaveTests : CoreFixture
{
    [Fact]
    public void TheTwoVolumesKeepTheirDifferentWidths()
    {
        Assert.Equal(1, BaseProfile.MusicVolume);
        Assert.Equal("""{"$content":1.0,"$type":"System.Single"}""", Store.GetString("v1_3_MusicVolume"));

        // The sound volume is stored as a double, so 0.6f appears with its widening error, yet it
        // narrows back to exactly 0.6f. The music volume above stays a float.
        BaseProfile.SoundVolume = 0.6f;
        Assert.Equal("""{"$content":0.600000023841858,"$type":"System.Double"}""", Store.GetString("v1_3_SoundVolume"));
        Assert.Equal(0.6f, BaseProfile.SoundVolume);
    }

    /// <summary>
    /// The long does not fit an int and gives way to the default, while the text "12" can be
    /// converted and is kept.
    /// </summary>
    [Theory]
    [InlineData("no json", 7)]
    [InlineData("null", 7)]
    [InlineData("[1]", 7)]
    [InlineData("""{"$content":99999999999,"$type":"System.Int64"}""", 7)]
    [InlineData("""{"$content":"12","$type":"System.String"}""", 12)]
    public void AnUnusableValueIsReplacedByTheDefault(string stored, int expected)
    {
        Store.SetString("v1_3_Key", stored);
        Assert.Equal(expected, BaseProfile.ResolveValue("Key", 7));
        // GetValue throws when nothing usable is stored, so this shows that the default was
        // written back.
        Assert.Equal(expected, BaseProfile.GetValue<int>("Key"));
    }

    /// <summary>
    /// 1e400 is too large for a double as well, but 1e39 only exceeds the float limit of about
    /// 3.4e38, so it is refused as a float and kept as a double.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e400")]
    [InlineData("1e39")]
    public void ANumberThatIsNotFiniteInItsKindIsReplacedByTheDefault(string stored)
    {
        Store.SetString("v1_3_Sensitivity", $$"""{"$content":{{stored}},"$type":"System.Single"}""");
        Assert.Equal(0.5f, BaseProfile.ResolveValue("Sensitivity", 0.5f));
        Assert.Equal("""{"$content":0.5,"$type":"System.Single"}""", Store.GetString("v1_3_Sensitivity"));

        Store.SetString("v1_3_Wide", $$"""{"$content":{{stored}},"$type":"System.Double"}""");
        Assert.Equal(stored == "1e39" ? 1e39 : 1.5, BaseProfile.ResolveValue("Wide", 1.5));
    }

    /// <summary>
    /// A stored length is believed only while the elements bear it out. With 30 elements, 29 is
    /// taken as it is, but -5, 31 and 10000 fall back to the 30 that exist. An explicit length
    /// passed by the caller overrides the stored one.
    /// </summary>
    [Theory]
    [InlineData(-5, 30)]
    [InlineData(29, 29)]
    [InlineData(31, 30)]
    [InlineData(10000, 30)]
    [InlineData(int.MaxValue, 30)]
    public void ADamagedLengthLosesNoElement(int length, int read)
    {
        bool[] flags = [.. Enumerable.Range(0, 30).Select(index => index % 3 == 0)];
        BaseProfile.StoreArray(flags, "Found");
        BaseProfile.StoreValue(length, "FoundLength");

        Assert.Equal(flags[..read], BaseProfile.ResolveArray<bool>("Found"));
        Assert.Equal(flags, BaseProfile.ResolveArray<bool>("Found", 30));
        BaseProfile.ClearArray<bool>("Found");
        // Clearing removes as many elements as reading finds, so a length of 29 leaves one behind.
        // The 1 taken off is for the length key.
        Assert.Equal(30 - read, Store.Keys.Count(key => key.StartsWith("v1_3_Found", StringComparison.Ordinal)) - 1);
    }

    [Fact]
    public void ReadsWithoutADefaultWriteNothing()
    {
        Assert.Throws<NullValueStoredExeption>(() => BaseProfile.GetValue<int>("Key"));
        Assert.Null(BaseProfile.ResolveValueWitoutDefault<Loadout>("Key"));
        Assert.False(BaseProfile.HasKey("Key"));
    }

    [Fact]
    public void ArraysAreBoundedByTheirLengthAndKeepTheirPlacesWhenDamaged()
    {
        Assert.Null(BaseProfile.ResolveArray<int>("A"));
        BaseProfile.StoreArray([5, 6, 7, 8], "A");
        // The shorter array leaves the old fourth element in the store, and the length alone hides
        // it. The damaged second element reads as 0, so the 3 stays in third place.
        BaseProfile.StoreArray([1, 2, 3], "A");
        Store.SetString("v1_3_A1", "{");

        Assert.Equal([1, 0, 3], BaseProfile.ResolveArray<int>("A")!);
        Assert.Contains("BaseProfile: Error loading value with key = v1_3_A1", Logged);
        Assert.Equal(8, BaseProfile.GetValue<int>("A3"));
    }

    /// <summary>
    /// The remaining time is cut towards zero: 1.5 gives 1, and both 0.5 and -0.5 give 0, so a 0
    /// alone does not tell whether the cooldown is over. The half seconds leave room for the time
    /// the test itself takes.
    /// </summary>
    [Theory]
    [InlineData(58.5, true, 1)]
    [InlineData(59.5, true, 0)]
    [InlineData(60.5, false, 0)]
    [InlineData(61.5, false, -1)]
    public void ACooldownCountsWholeSecondsTowardsZero(double secondsAgo, bool running, int left)
    {
        long start = TimeManager.Now - (long)(secondsAgo * TimeSpan.TicksPerSecond);
        Assert.Equal((running, left), (TimeManager.OnCoolDown(start, 60), TimeManager.RemainingCooldawn(start, 60)));
    }

    [Fact]
    public void TranslationFilesIgnoreBlankLinesAndRefuseDuplicates()
    {
        // Fields after the second are dropped, a key keeps its trailing space, a written \n
        // becomes a line break, and a line without a separator gets an empty text.
        var table = LocalizationFileManager.Parse("a;one;extra\r\n\r\n  \r\n\r\nb ;two\\nlines\nbare");
        Assert.Equal(new Dictionary<string, string> { ["a"] = "one", ["b "] = "two\nlines", ["bare"] = "" }, table);
        Assert.Equal("Found duplicate key: 'a.'",
            Assert.ThrowsAny<Exception>(() => LocalizationFileManager.Parse("a;1\na;2")).Message);
    }

    [Fact]
    public void ATextIsTranslatedWholeOrNotAtAll()
    {
        var service = Add(new LocalizationManager());
        service.ChangeLanguage(LanguageType.Ru);

        Assert.Equal("Магазин Обмен", service.Translate("Shop~ ~Exchange"));
        // One unknown part returns the whole text untouched, and that part alone is noted. The
        // lone space in the call above passes through as it is.
        Assert.Equal("Shop~no such key", service.Translate("Shop~no such key"));
        Assert.Equal(["no such key"], service.UnusedKeys);
    }
}
