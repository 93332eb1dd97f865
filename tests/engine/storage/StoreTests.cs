/*
 * Exercises the static Store against real files in a temporary folder of each test's own. Tests
 * write through Store and call Open again to read back what reached the disk; some first close it
 * and damage saves.db, directly or through Tamper, which runs SQL on the file. A problem found on
 * opening is fetched with TryTakeProblem, which hands it out once. Store keeps its state between
 * calls, so Dispose must close it before the folder goes.
 */
using System.Diagnostics;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("store").FullName;

    public void Dispose()
    {
        Store.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void EachKindComesBackAsItWasWritten()
    {
        Store.Open(folder);
        // The key would break a statement it was pasted into, and the value would lose its zeros
        // if it were kept as a number.
        Store.SetString("digits'; --", "007");
        Store.SetInt("count", int.MinValue);
        Store.SetFloat("whole", 2);
        Store.SetInt("gone", 1);
        Store.Flush();
        // The row was flushed before, so this must remove it from the file and not just drop a
        // waiting write.
        Store.Delete("gone");

        Store.Open(folder);
        Assert.Equal(("007", int.MinValue, 2f), (Store.GetString("digits'; --"), Store.GetInt("count"), Store.GetFloat("whole")));
        // The key was written as a float, so reading it as an int gives the fallback, even though
        // 2 is a whole number.
        Assert.Equal(5, Store.GetInt("whole", fallback: 5));
        Assert.False(Store.HasKey("gone") || Store.TryTakeProblem(out _));
    }

    [Fact]
    public void DamagedFilesAreEachSetAsideAndToldOnce()
    {
        // Two different wrecks in turn show that the second one set aside does not overwrite the
        // first.
        string[] wrecks = [new('x', 5000), new('y', 5000)];
        foreach (string wreck in wrecks)
        {
            Store.Close();
            File.WriteAllText(Path.Combine(folder, "saves.db"), wreck);
            Store.Open(folder);
            Assert.True(Store.TryTakeProblem(out var problem) && problem == StoreProblem.Damaged);
            Assert.False(Store.TryTakeProblem(out _));
        }

        // Sorted by name, the files must hold the wrecks in the order they were made, with their
        // contents untouched.
        Assert.Equal(wrecks, Directory.GetFiles(folder, "*.damaged-?").Order().Select(File.ReadAllText));
        Store.SetInt("fresh", 1);
        Store.Open(folder);
        Assert.Equal(1, Store.GetInt("fresh"));
    }

    /// <summary>What a hostile file adds to a good save, each a way to make the game run the file's own statements.</summary>
    public static TheoryData<string> Hostile() =>
    [
        // The game reads a view as if it were its table: a query without end.
        """
        ALTER TABLE entries RENAME TO kept;
        CREATE VIEW entries (key, value) AS WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n)
            SELECT 'k' || i, zeroblob(1000) FROM n;
        """,
        "CREATE TRIGGER wipe AFTER INSERT ON entries BEGIN DELETE FROM entries; END",
        """
        CREATE TRIGGER stall BEFORE UPDATE ON entries BEGIN
            SELECT count(*) FROM (WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n) SELECT i FROM n);
        END
        """,
        "CREATE INDEX slow ON entries (length(value))",
        "CREATE TABLE other (x)",
        "DROP TABLE entries; CREATE TABLE entries (key TEXT PRIMARY KEY, value CHECK (abs(value) >= 0)) WITHOUT ROWID",
        "INSERT INTO entries VALUES ('huge', zeroblob(2000000))",
    ];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void AFileThatWouldRunItsOwnStatementsIsSetAsideAndTold(string statements)
    {
        Store.Open(folder);
        Store.SetInt("gems", 40);
        // Closed first, so that Tamper works on a finished file that Store no longer holds.
        Store.Close();
        Tamper(statements);

        // Some of these statements never end once run, so the time limit below covers opening,
        // writing and reading back.
        var clock = Stopwatch.StartNew();
        Store.Open(folder);
        Assert.True(Store.TryTakeProblem(out var problem) && problem == StoreProblem.Damaged, $"{problem}");
        // Writing the same key again would set off a trigger that had survived, and 41 must then
        // come back from the new file.
        Store.SetInt("gems", 41);
        Store.Flush();
        Store.Open(folder);
        Assert.Equal(41, Store.GetInt("gems"));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"{clock.Elapsed}");
        Assert.Single(Directory.GetFiles(folder, "saves.db.damaged-?"));
    }

    [Fact]
    public void AnEmptyFileIsToldAsEmptyNotDamaged()
    {
        File.WriteAllBytes(Path.Combine(folder, "saves.db"), []);
        Store.Open(folder);
        Assert.True(Store.TryTakeProblem(out var problem) && problem == StoreProblem.Empty, $"{problem}");
        Assert.False(Store.TryTakeProblem(out _));
        // An empty file has nothing worth keeping, so no copy is set aside.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));

        Store.SetInt("fresh", 1);
        Store.Open(folder);
        Assert.Equal((1, false), (Store.GetInt("fresh"), Store.TryTakeProblem(out _)));
    }

    [Fact]
    public void NumbersBeyondTheirKindReadAsTheFallback()
    {
        Store.Open(folder);
        Store.SetInt("seed", 1);
        Store.Close();
        // Two to the power of 40 does not fit an int, and its low 32 bits are all zero, so a plain
        // cast would read 0 instead of the fallback 7. Likewise 1e300 lies beyond the float range.
        // The entries 'small' and 'half' fit and must come back as they are.
        Tamper("""
            INSERT INTO entries VALUES ('wide', 1099511627776), ('negative', -1099511627776), ('far', 1e300),
                ('nothing', NULL), ('small', 3), ('half', 0.5)
            """);

        Store.Open(folder);
        Assert.Equal((7, 7, 3), (Store.GetInt("wide", 7), Store.GetInt("negative", 7), Store.GetInt("small", 7)));
        Assert.Equal((9f, 9f, 0.5f), (Store.GetFloat("far", 9), Store.GetFloat("nothing", 9), Store.GetFloat("half", 9)));
        Assert.False(Store.TryTakeProblem(out _));
    }

    [Fact]
    public void AFileOwnedByAnotherCopyIsReadWhereItLies()
    {
        Store.Open(folder);
        Store.SetInt("gems", 40);
        Store.Close();
        string temporary = Environment.GetEnvironmentVariable("TMPDIR") ?? "";
        // Holds the lock file with no sharing, as another running copy would. FileMode.Open also
        // requires that the file is still there after Close.
        using var otherCopy = new FileStream(Path.Combine(folder, "saves.db.lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        try
        {
            // Nowhere to put a copy of the file.
            Environment.SetEnvironmentVariable("TMPDIR", Path.Combine(folder, "saves.db"));
            Store.Open(folder);
            Assert.Equal((40, true), (Store.GetInt("gems"), Store.IsOwnedElsewhere));
            Assert.True(Store.TryTakeProblem(out var problem) && problem == StoreProblem.InUse);
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even if an assertion
            // fails; null removes it where it was unset or empty.
            Environment.SetEnvironmentVariable("TMPDIR", temporary.Length > 0 ? temporary : null);
        }

        // Reading in place must leave no stray files in the folder.
        Assert.All(Directory.GetFiles(folder), file => Assert.StartsWith("saves.db", Path.GetFileName(file)));
    }

    void Tamper(string statements)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // still hold it when Store opens it next.
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "saves.db")};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = statements;
            command.ExecuteNonQuery();
        }

        // With no write-ahead log left over, the changes are in saves.db itself.
        Assert.False(File.Exists(Path.Combine(folder, "saves.db-wal")));
    }
}
