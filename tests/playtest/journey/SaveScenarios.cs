/*
 * Puts the save store through kills, a second process, an unwritable folder, a full disk and
 * damaged values, and checks what can still be read. SaveUntilKilled and StartAsSecondCopy run in
 * other processes, started through Suite.StartSelf. Only one process can own a data folder, so
 * StartSaver closes the store here before it hands the folder over. The four scenarios about
 * damaged keys differ only in the function they pass to DamageEachKey.
 */
using System.Diagnostics;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;

namespace Playtests.Journey;

/// <summary>What was saved survives crashes, damage, a second copy of the game and a folder that cannot be written.</summary>
static class SaveScenarios
{
    const string Counter = "Counter", Row = "Row";

    /// <summary>
    /// Matches whole numbers at the start or right after a colon, comma or bracket. With "-7" put
    /// in, [3,1.5] becomes [-7,-7.5], while -4 and "v2" stay as they are.
    /// </summary>
    static readonly Regex Numbers = new(@"(?<=^|[:,\[])\d+");

    /// <summary>The other process of these scenarios. It prints each number once that is saved.</summary>
    public static int SaveUntilKilled(string dataFolder)
    {
        Store.Open(dataFolder);
        // Goes on from the saved counter, so the numbers keep rising from one crash to the next.
        for (int number = BaseProfile.ResolveValue(Counter, 0) + 1; ; number++)
        {
            // The length depends on the number, so a half-saved row shows: 9 is stored as three
            // nines, 7 as a single seven. The number is printed only after both saves, so a
            // printed number is one that must survive.
            BaseProfile.StoreArray([.. Enumerable.Repeat(number, 1 + number % 7)], Row);
            BaseProfile.StoreValue(number, Counter);
            Console.WriteLine(number);
        }
    }

    /// <summary>The other process of the scenario below: a copy started while this one runs, as a player might.</summary>
    public static int StartAsSecondCopy(string dataFolder)
    {
        App.Start(dataFolder, seed: 2);
        Log.Warning("second copy");
        new LocalAnalytics().LogEvent("second_copy");
        bool toldApart = Store.IsOwnedElsewhere;
        App.ShutDown();
        return toldApart ? 0 : 1;
    }

    [Scenario("journey")]
    static void ASecondCopyLeavesTheFirstCopysLogsAlone(Playtest game)
    {
        game.StartInCity();
        new LocalAnalytics().LogEvent("first_copy");
        Log.Warning("first copy");
        string log = Path.Combine(App.DataFolder, "log.txt");
        string[] before = [File.ReadAllText(log), File.ReadAllText(LocalAnalytics.LogPath)];

        using var second = Suite.StartSelf(["second-copy", App.DataFolder]);
        // Reading to the end comes before waiting, since a child that fills the pipe would
        // otherwise never exit.
        second.StandardOutput.ReadToEnd();
        second.WaitForExit();
        Assert.Equal(0, second.ExitCode);

        Assert.Equal(before, (string[])[File.ReadAllText(log), File.ReadAllText(LocalAnalytics.LogPath)]);
        Log.Warning("still the first copy");
        // Shows that the first copy still writes to the same log after the second has come and
        // gone.
        Assert.EndsWith("still the first copy\n", File.ReadAllText(log));
    }

    [Scenario("journey")]
    static void AKilledGameKeepsEveryFlushedValue(Playtest game)
    {
        for (int crash = 0; crash < 100; crash++)
        {
            using var saver = StartSaver();
            // The random pause makes the kill land at a different point of the saving each time.
            Thread.Sleep(Rng.Range(0, 20));
            saver.Kill();
            string[] lines = saver.StandardOutput.ReadToEnd().Split('\n');
            saver.WaitForExit();

            Store.Open(App.DataFolder);
            Assert.False(Store.TryTakeProblem(out _));
            // The last piece of the split is empty or cut short, so the one before it counts:
            // "5\n6\n" gives 6, and "5\n6" gives 5. With no whole line left, 1 is the least,
            // because StartSaver has already read one number. The counter may be ahead of the
            // output if the kill fell between saving and printing.
            Assert.True(BaseProfile.GetValue<int>(Counter) >= (lines is [.., var lastWhole, _] ? int.Parse(lastWhole) : 1));
            int[] row = BaseProfile.ResolveArray<int>(Row)!;
            Assert.Equal(Enumerable.Repeat(row[0], 1 + row[0] % 7), row);
        }

        game.StartInCity();
    }

    [Scenario("journey")]
    static void ASecondCopySaysSoAndWritesNothing(Playtest game)
    {
        using var first = StartSaver();
        try
        {
            Store.Open(App.DataFolder);
            game.StartInCity();
            game.Expect("already running");
        }
        finally
        {
            first.Kill();
            // The saver must be gone before the store is opened again below, or this process would
            // still be the second copy.
            first.WaitForExit();
        }

        Store.Open(App.DataFolder);
        // The saver's counter is there, but nothing that this game did while it was the second
        // copy.
        Assert.Equal((true, false), (BaseProfile.HasKey(Counter), PerformanceDetecting.IsDone));
    }

    [Scenario("journey")]
    static void AFolderThatCannotBeWrittenIsStillReadAndThePlayerIsTold(Playtest game)
    {
        BaseProfile.StoreValue(7, Counter);
        Store.Close();

        // Permissions would not stop an administrator, but a folder in a file's place stops anybody.
        string claim = Path.Combine(App.DataFolder, "saves.db.lock");
        File.Delete(claim);
        Directory.CreateDirectory(claim);
        Store.Open(App.DataFolder);

        game.StartInCity();
        game.Expect("cannot be saved");
        Assert.Equal(7, BaseProfile.GetValue<int>(Counter));
    }

    [Scenario("journey")]
    static void AFullDiskSaysSoAndLosesNothingSaved(Playtest game)
    {
        using var disk = SmallDisk.Mount();
        Store.Open(disk.Folder);
        BaseProfile.StoreValue(7, Counter);
        disk.FillUp();

        game.StartInCity();
        game.Expect("cannot be saved");
        Assert.Equal(7, BaseProfile.GetValue<int>(Counter));
        game.Wait(2);
        Assert.True(game.Hero.IsRunning);

        // Closing and opening again makes the last check read what is on the disk, not what this
        // process remembers.
        Store.Close();
        disk.Empty();
        Store.Open(disk.Folder);
        Assert.False(Store.TryTakeProblem(out _));
        Assert.Equal(7, BaseProfile.GetValue<int>(Counter));
    }

    [Scenario("journey")]
    static void AFullDiskBeforeTheFirstSaveIsNoDamage(Playtest game)
    {
        using var disk = SmallDisk.Mount();
        disk.FillUp();
        Store.Open(disk.Folder);
        BaseProfile.StoreValue(7, Counter);

        game.StartInCity();
        game.Expect("cannot be saved");
        Store.Close();
        disk.Empty();
        Store.Open(disk.Folder);
        // A problem must be reported, but not as damage, and no file may have been set aside as
        // damaged. Once there is room, 8 is saved and the next opening reports nothing.
        Assert.True(Store.TryTakeProblem(out var problem) && problem != StoreProblem.Damaged, $"{problem}");
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.damaged-*"));
        BaseProfile.StoreValue(8, Counter);
        Store.Open(disk.Folder);
        Assert.Equal((8, false), (BaseProfile.GetValue<int>(Counter), Store.TryTakeProblem(out _)));
    }

    /// <summary>
    /// A stored string becomes a list and anything else becomes a string, so "abc" turns into [1]
    /// and 5 into "text".
    /// </summary>
    [Scenario("journey")]
    static void KeysOfTheWrongTypeHarmNoOthers(Playtest game) =>
        DamageEachKey(game, text => VelmorSerializier.JSONSerialize(text.StartsWith('"') ? new List<int> { 1 } : "text"));

    /// <summary>
    /// Half of [1,2,3] is "[1,", which no longer parses, but half of 12345 is 12, a valid number
    /// with the wrong value.
    /// </summary>
    [Scenario("journey")]
    static void KeysCutShortHarmNoOthers(Playtest game) => DamageEachKey(game, text => text[..(text.Length / 2)]);

    /// <summary>
    /// Two billion still fits an int, so it tests the code that uses the number, not only the
    /// parser.
    /// </summary>
    [Scenario("journey")]
    static void KeysOutOfRangeHarmNoOthers(Playtest game) =>
        DamageEachKey(game, text => Numbers.Replace(text, "2000000000"));

    [Scenario("journey")]
    static void NegativeKeysHarmNoOthers(Playtest game) =>
        DamageEachKey(game, text => Numbers.Replace(text, "-7"));

    /// <summary>Hands the store to another process, and returns when that has saved for the first time.</summary>
    static Process StartSaver()
    {
        Store.Close();
        var saver = Suite.StartSelf(["save-until-killed", App.DataFolder]);
        // A null line would mean that the other process ended before it had saved anything.
        Assert.NotNull(saver.StandardOutput.ReadLine());
        return saver;
    }

    /// <summary>
    /// Damages one key of each family at a time, restarts the game and compares the other families
    /// with the sound state. Harm is collected over all the keys and reported at the end, so one
    /// run shows the whole list.
    /// </summary>
    static void DamageEachKey(Playtest game, Func<string, string> damage)
    {
        // The lowest level is also the one that a damaged setting falls back to, and it sets the traffic counts.
        game.StartInCity();
        QualityManager.QualityLevel = QualityManager.LowQualityLevelIndex;
        Restart(game, "Starting");
        Stage.Clear();
        var sound = Saved();
        List<string> harm = [];

        // Keys that differ only in a number are read by the same code.
        foreach (string key in sound.Keys.Where(key => damage(sound[key]) != sound[key]).DistinctBy(Family))
        {
            Store.SetString(key, damage(sound[key]));
            Restart(game, $"Starting with {key} damaged");
            Stage.Clear();

            var now = Saved();
            harm.AddRange(sound.Keys.Where(other => Family(other) != Family(key) && !IsKept(other, sound[other], now))
                .Select(other => $"Damage to {key} changed {other}"));
            // Puts the sound values back, so that the next key is damaged on its own.
            foreach (var (other, text) in sound)
                Store.SetString(other, text);
        }

        // Sales whose date is lost have run out, and new ones are drawn.
        harm.Remove("Damage to v1_3_SalesUpdateTime changed v1_3_CurrentSales");
        Assert.True(harm.Count == 0, string.Join('\n', harm));
    }

    /// <summary>A list may have grown, because the game adds an entry again whose own key was lost. It may never shrink.</summary>
    static bool IsKept(string key, string before, Dictionary<string, string> now) => now.TryGetValue(key, out string? after)
        && (key.EndsWith(BaseProfile.ArrayLengthInteline) ? Number(after) >= Number(before) : after == before);

    static int Number(string stored) => (int)VelmorSerializier.JSONDeserialize(stored)!;

    /// <summary>
    /// Strips digits and minus signs from the end only: "Row-12" becomes "Row", while the digits
    /// inside "v1_3_CurrentSales" stay.
    /// </summary>
    static string Family(string key) => key.TrimEnd("-0123456789".ToCharArray());

    static Dictionary<string, string> Saved() =>
        Store.Keys.Where(key => key.StartsWith(BaseProfile.SerializationPrefix))
            .ToDictionary(key => key, key => Store.GetString(key));

    static void Restart(Playtest game, string occasion)
    {
        // The restarts look alike in a stack trace, so a failure is wrapped in a message that
        // names the damaged key.
        try
        {
            Stage.Clear();
            game.Load("Game");
            game.Wait(0.2f);
            Assert.True(game.Hero.IsRunning);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(occasion, failure);
        }
    }
}
