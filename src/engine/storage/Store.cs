using System.IO;

namespace Engine.Storage;

/// <summary>
/// The persistent key-value store. Reads come from memory; <see cref="Flush"/> commits the changes as one transaction.
/// </summary>
public static class Store
{
    const string FileName = "saves.db";

    static readonly Dictionary<string, object> entries = [];
    static readonly HashSet<string> changed = [];
    static readonly Queue<StoreProblem> untold = [];
    static StoreFile? file;
    static FileStream? ownership;
    static bool writeFailureTold;

    /// <summary>Whether another copy of the game owns the saves, so that this one must leave its files alone.</summary>
    public static bool IsOwnedElsewhere { get; private set; }

    /// <summary>Loads the store kept in a folder. Until this is called the store lives in memory only.</summary>
    public static void Open(string folder)
    {
        Close();
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (TryOwn(path))
            {
                file = OpenOrSetAside(path);
            }
            else
            {
                IsOwnedElsewhere = true;
                untold.Enqueue(StoreProblem.InUse);
            }
        }
        catch (Exception error) when (StoreFile.IsStorageFailure(error))
        {
            ReportWriteFailure(error);
        }

        if (file is null)
            StoreFile.ReadOnly(path, entries);
    }

    /// <summary>Commits what is pending, lets go of the file and forgets every entry.</summary>
    public static void Close()
    {
        Flush();
        file?.Dispose();
        ownership?.Dispose();
        (file, ownership) = (null, null);
        entries.Clear();
        changed.Clear();
        untold.Clear();
        writeFailureTold = false;
        IsOwnedElsewhere = false;
    }

    public static IReadOnlyCollection<string> Keys => entries.Keys;

    public static bool HasKey(string key) => entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A stored whole number beyond the range of an int reads as the fallback, not as its lower bits.</summary>
    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>A stored number that is not finite as a float reads as the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        entries.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key)
    {
        if (entries.Remove(key))
            changed.Add(key);
    }

    public static void DeleteAll()
    {
        changed.UnionWith(entries.Keys);
        entries.Clear();
    }

    /// <summary>Makes every change durable. When that fails the changes stay pending, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (file is null || changed.Count == 0)
            return;

        try
        {
            file.Commit(changed, entries);
            changed.Clear();
        }
        catch (Exception error) when (StoreFile.IsStorageFailure(error))
        {
            ReportWriteFailure(error);
        }
    }

    /// <summary>Hands out, once each, the problems that the player should hear of.</summary>
    public static bool TryTakeProblem(out StoreProblem problem) => untold.TryDequeue(out problem);

    static void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key)))
            return;

        entries[key] = value;
        changed.Add(key);
    }

    /// <summary>Two copies that both saved would each overwrite the other's progress, key by key.</summary>
    static bool TryOwn(string path)
    {
        var claim = path + ".lock";
        try
        {
            ownership = new(claim, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(claim))
        {
            return false;
        }
    }

    static StoreFile OpenOrSetAside(string path)
    {
        // A file that never got its first page: a new game, but one that the player may have thought saved.
        if (IsEmpty(path))
        {
            Log.Warning("The save file was empty, so a new game starts");
            untold.Enqueue(StoreProblem.Empty);
        }

        try
        {
            return StoreFile.Load(path, entries);
        }
        catch (InvalidDataException damage)
        {
            entries.Clear();
            Log.Warning($"The save file is damaged ({damage.Message}) and was set aside as {StoreFile.SetAside(path)}");
            untold.Enqueue(StoreProblem.Damaged);
            return StoreFile.Load(path, entries);
        }
    }

    static bool IsEmpty(string path) =>
        new FileInfo(path) is { Exists: true, Length: 0 } && new FileInfo(path + "-wal") is not { Exists: true, Length: > 0 };

    static void ReportWriteFailure(Exception error)
    {
        if (writeFailureTold)
            return;

        writeFailureTold = true;
        Log.Warning($"The save file cannot be written: {error.Message}");
        untold.Enqueue(StoreProblem.Unwritable);
    }
}
