using System.IO;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Engine.Storage;

/// <summary>The SQLite file behind <see cref="Store"/>: one table of keys and their texts, integers and floats.</summary>
/// <remarks>
/// The file is outside input: a player may have edited it, or been handed one. Nothing stored in it may run, so its
/// schema must be exactly the one table that the game makes, and no statement may work for longer than a read of a
/// large save would.
/// </remarks>
internal sealed class StoreFile : IDisposable
{
    const int GenericError = 1;
    const int Interrupted = 9;
    const int Corrupt = 11;
    const int TooBig = 18;
    const int NotADatabase = 26;

    /// <summary>The table as the game creates it, in the form that SQLite keeps its text.</summary>
    const string Table = "CREATE TABLE entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID";

    /// <summary>Every entry of a save is far smaller; a larger one is damage.</summary>
    const int LargestEntry = 1 << 20;

    /// <summary>A save holds a few thousand entries; this is far more than the game ever writes.</summary>
    const int MostEntries = 200_000;

    const long LargestStore = 64 << 20;

    /// <summary>Virtual machine steps between two looks at a statement's work.</summary>
    const int StepsPerLook = 10_000;

    /// <summary>Reading the largest store that the bounds above allow takes a small part of this.</summary>
    const int MostLooks = 20_000;

    readonly SqliteConnection connection;
    int looks;

    StoreFile(string path, SqliteOpenMode mode) =>
        connection = new(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString());

    public static bool IsStorageFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>
    /// Opens or creates the file and reads every entry. A damaged file, or one that holds anything but the game's
    /// own table, raises <see cref="InvalidDataException"/>.
    /// </summary>
    public static StoreFile Load(string path, Dictionary<string, object> entries)
    {
        var file = new StoreFile(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            file.Open();
            bool isNew = file.CheckSchema();
            file.Prepare(isNew);
            file.ReadInto(entries);
            return file;
        }
        catch (Exception error)
        {
            file.Dispose();
            throw AsDamage(error);
        }
    }

    /// <summary>
    /// Reads a file that this copy may not write, beside the copy that does: its write-ahead log is made to be read
    /// by several copies at once. What cannot be read is logged, and leaves the entries as they were.
    /// </summary>
    public static void ReadOnly(string path, Dictionary<string, object> entries)
    {
        if (!File.Exists(path))
            return;

        var read = new Dictionary<string, object>();
        try
        {
            using var file = new StoreFile(path, SqliteOpenMode.ReadOnly);
            file.Open();
            if (!file.CheckSchema())
                file.ReadInto(read);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The save file cannot be read: {AsDamage(error).Message}");
            return;
        }

        foreach (var (key, value) in read)
            entries[key] = value;
    }

    /// <summary>Renames the file, with its write-ahead log, to a name that is still free.</summary>
    public static string SetAside(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
            number++;

        var target = $"{path}.damaged-{number}";
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }

        return target;
    }

    /// <summary>Writes the changed keys, all or none. A changed key without an entry is deleted.</summary>
    public void Commit(HashSet<string> changed, Dictionary<string, object> entries)
    {
        looks = 0;
        using var transaction = connection.BeginTransaction();
        foreach (var key in changed)
        {
            using var command = connection.CreateCommand();
            command.Parameters.AddWithValue("$key", key);
            if (entries.TryGetValue(key, out var value))
            {
                command.CommandText = "INSERT OR REPLACE INTO entries (key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$value", value is float.NaN ? DBNull.Value : value);
            }
            else
            {
                command.CommandText = "DELETE FROM entries WHERE key = $key";
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    /// <summary>What SQLite says of a file that is not a save of ours, as damage; any other failure as it is.</summary>
    static Exception AsDamage(Exception error) => error is SqliteException
    {
        SqliteErrorCode: Corrupt or NotADatabase or GenericError or Interrupted or TooBig,
    }
        ? new InvalidDataException(error.Message, error)
        : error;

    void Open()
    {
        connection.Open();
        raw.sqlite3_progress_handler(connection.Handle, StepsPerLook, _ => ++looks > MostLooks ? 1 : 0, null);
        raw.sqlite3_limit(connection.Handle, raw.SQLITE_LIMIT_LENGTH, LargestEntry);
        Run("PRAGMA trusted_schema = OFF");
    }

    /// <summary>Whether the file is new. One that holds anything but the game's own table raises damage.</summary>
    bool CheckSchema()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT type, name, sql FROM sqlite_schema LIMIT 2";
        using var rows = command.ExecuteReader();
        if (!rows.Read())
            return true;

        var (type, name, text) = (rows.GetValue(0), rows.GetValue(1), rows.GetValue(2));
        if (type is not "table" || name is not "entries" || text is not Table)
            throw new InvalidDataException($"the file holds the {type} {name}, which the game never makes");
        if (rows.Read())
            throw new InvalidDataException($"the file holds the {rows.GetValue(0)} {rows.GetValue(1)}, which the game never makes");
        return false;
    }

    void Prepare(bool isNew)
    {
        // The value column has no declared type, so each value keeps the kind it was written with.
        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
        if (isNew)
            Run("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
    }

    void Run(string statements)
    {
        looks = 0;
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        command.ExecuteNonQuery();
    }

    void ReadInto(Dictionary<string, object> entries)
    {
        looks = 0;
        long size = 0;
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT key, value FROM entries LIMIT {MostEntries + 1}";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (entries.Count >= MostEntries)
                throw new InvalidDataException($"the file holds more than {MostEntries} entries");
            if (rows.GetValue(0) is not string key)
                continue;

            var value = rows.GetValue(1) switch
            {
                long whole => whole is >= int.MinValue and <= int.MaxValue ? (object)(int)whole : whole,
                double real => (float)real,
                DBNull => float.NaN,
                var text => text,
            };

            size += key.Length + (value is string written ? written.Length : sizeof(long));
            if (size > LargestStore)
                throw new InvalidDataException($"the file holds more than {LargestStore >> 20} MB");
            entries[key] = value;
        }
    }
}
