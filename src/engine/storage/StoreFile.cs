using System.IO;
using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>The SQLite file behind <see cref="Store"/>: one table of keys and their texts, integers and floats.</summary>
internal sealed class StoreFile : IDisposable
{
    const int GenericError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;

    StoreFile(string path) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public static bool IsStorageFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>
    /// Opens or creates the file and reads every entry. A damaged file raises <see cref="InvalidDataException"/>.
    /// </summary>
    public static StoreFile Load(string path, Dictionary<string, object> entries)
    {
        var file = new StoreFile(path);
        try
        {
            file.Prepare();
            file.ReadInto(entries);
            return file;
        }
        catch (SqliteException error)
        {
            file.Dispose();
            if (error.SqliteErrorCode is Corrupt or NotADatabase or GenericError)
                throw new InvalidDataException(error.Message, error);
            throw;
        }
    }

    /// <summary>
    /// Reads a file that cannot be opened for writing, through a copy, because SQLite writes even to read its log.
    /// </summary>
    public static void ReadCopy(string path, Dictionary<string, object> entries)
    {
        try
        {
            var scratch = Directory.CreateTempSubdirectory();
            var copy = Path.Combine(scratch.FullName, "copy");
            try
            {
                foreach (var suffix in ((string[])["", "-wal"]).Where(suffix => File.Exists(path + suffix)))
                    File.WriteAllBytes(copy + suffix, ReadShared(path + suffix));
                Load(copy, entries).Dispose();
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"The save file cannot be read: {error.Message}");
        }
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

    static byte[] ReadShared(string path)
    {
        using var source = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[source.Length];
        source.ReadExactly(bytes);
        return bytes;
    }

    void Prepare()
    {
        connection.Open();
        using var command = connection.CreateCommand();

        // The value column has no declared type, so each value keeps the kind it was written with.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
            """;
        command.ExecuteNonQuery();
    }

    void ReadInto(Dictionary<string, object> entries)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM entries";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is not string key)
                continue;

            entries[key] = rows.GetValue(1) switch
            {
                long whole => unchecked((int)whole),
                double real => (float)real,
                DBNull => float.NaN,
                var text => text,
            };
        }
    }
}
