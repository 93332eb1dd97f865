namespace Game.Core.Saves;

/// <summary>The save store: typed values under prefixed keys, as JSON texts, flushed after every write.</summary>
public static class BaseProfile
{
    public const string SerializationPrefix = "v1_3_";
    public const string ArrayLengthInteline = "Length";

    /// <summary>A stored length beyond this is damage, and reading that many elements would hang the game.</summary>
    const int LongestArray = 10_000;

    // Existing saves hold this volume as a 64-bit float and the music volume as a 32-bit one.
    public static float SoundVolume
    {
        get => (float)ResolveValue(nameof(SystemSettingsList.SoundVolume), 1.0);
        set => StoreValue<double>(value, nameof(SystemSettingsList.SoundVolume));
    }

    public static float MusicVolume
    {
        get => ResolveValue(nameof(SystemSettingsList.MusicVolume), 1f);
        set => StoreValue(value, nameof(SystemSettingsList.MusicVolume));
    }

    public static bool HasKey(string key) => Store.HasKey(SerializationPrefix + key);

    public static void StoreValue<T>(T value, string key)
    {
        Write(value, key);
        Store.Flush();
    }

    /// <summary>The stored value. When there is no usable one, the default is stored and returned.</summary>
    public static T ResolveValue<T>(string key, T defaultValue)
    {
        if (Read<T>(key) is T value)
            return value;

        StoreValue(defaultValue, key);
        return defaultValue;
    }

    /// <summary>Writes nothing. Without a usable value it gives null, or fails for a kind that cannot be null.</summary>
    public static T? ResolveValueWitoutDefault<T>(string key)
    {
        if (Read<T>(key) is T value)
            return value;

        LogUnreadable(key);
        return default(T) is null ? default : throw new NullValueStoredExeption();
    }

    public static T GetValue<T>(string key) => Read<T>(key) is T value ? value : throw new NullValueStoredExeption();

    public static void ClearValue(string key) => Store.Delete(SerializationPrefix + key);

    /// <summary>
    /// Stores one entry per element, then the length, in one flush, so that a crash never leaves half an array.
    /// </summary>
    public static void StoreArray<T>(T[] values, string key)
    {
        ArgumentNullException.ThrowIfNull(values);
        for (int i = 0; i < values.Length; i++)
            Write(values[i], key + i);
        StoreValue(values.Length, key + ArrayLengthInteline);
    }

    /// <summary>Null for an empty array. An unreadable element reads as zero, which keeps parallel arrays aligned.</summary>
    public static T[]? ResolveArray<T>(string key) => StoredLength(key) is > 0 and var length ? ReadElements<T>(key, length) : null;

    /// <summary>
    /// Exactly that many elements, for an owner that knows how many it keeps. A damaged stored length loses none of them;
    /// a missing or unreadable element reads as zero, and only an unreadable one is logged.
    /// </summary>
    public static T[] ResolveArray<T>(string key, int length) => ReadElements<T>(key, length, missingIsDamage: false);

    /// <summary>Two arrays whose elements belong together. Either length will do, so damage to one of them loses nothing.</summary>
    public static IEnumerable<(TKey Key, TValue Value)> ResolvePairs<TKey, TValue>(string keysKey, string valuesKey)
    {
        // Clearing the keys alone empties the pair of arrays, so the values' length counts only as far as keys are left.
        int keysLeft = Enumerable.Range(0, StoredLength(valuesKey)).TakeWhile(index => HasKey(keysKey + index)).Count();
        int length = Math.Max(StoredLength(keysKey), keysLeft);
        return ReadElements<TKey>(keysKey, length).Zip(ReadElements<TValue>(valuesKey, length));
    }

    static T[] ReadElements<T>(string key, int length, bool missingIsDamage = true)
    {
        var values = new T[length];
        for (int i = 0; i < length; i++)
        {
            if (Read<T>(key + i) is T value)
                values[i] = value;
            else if (missingIsDamage || HasKey(key + i))
                LogUnreadable(key + i);
        }

        return values;
    }

    public static void ClearArray<T>(string key)
    {
        for (int i = StoredLength(key) - 1; i >= 0; i--)
            ClearValue(key + i);
        StoreValue(0, key + ArrayLengthInteline);
    }

    /// <summary>The new-game reset. Settings, achievements, collections and level records stay.</summary>
    public static void ClearBaseProfileWithoutSystemSettings()
    {
        string[] keys = [.. Enum.GetNames<StatsList>(), .. Enum.GetNames<WeaponNameList>(), .. Enum.GetNames<QwestProfileList>(),
            "SkipTraining"];
        foreach (string key in keys)
            ClearValue(key);

        ShopManager.ClearBI(coinsOnly: false);
        PlayerStoreProfile.ClearLoadout();
        FactionsManager.ClearPlayerRelations();
        PlayerInfoManager.ClearPlayerInfo();
        GarageManager.ClearGarageInfo();
        DataMaster.DeleteAllPropertys();
        Store.Flush();
    }

    /// <summary>
    /// The number of elements to read: the stored length, but no further than the last element that is there. A length
    /// that no array can have is damage, and the elements that are there still count.
    /// </summary>
    static int StoredLength(string key)
    {
        int stored = ResolveValue(key + ArrayLengthInteline, 0);
        if (stored == 0)
            return 0;

        int bound = stored is > 0 and <= LongestArray ? stored : LongestArray;
        int last = bound - 1;
        while (last >= 0 && !HasKey(key + last))
            last--;
        return last + 1;
    }

    static void Write(object? value, string key) =>
        Store.SetString(SerializationPrefix + key, VelmorSerializier.JSONSerialize(value));

    static object? Read<T>(string key)
    {
        string text = Store.GetString(SerializationPrefix + key);
        if (text.Length == 0)
            return null;

        try
        {
            object? value = VelmorSerializier.JSONDeserialize(text);
            var wanted = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            if (!PlainValues.IsPlain(wanted))
                return value;

            // A number that is not finite, or lies beyond its kind's range, is no setting that anything can work with.
            return PlainValues.Convert(value, wanted) is var plain and not (float.NaN or float.PositiveInfinity
                or float.NegativeInfinity or double.NaN or double.PositiveInfinity or double.NegativeInfinity)
                ? plain
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static void LogUnreadable(string key) => Log.Info($"BaseProfile: Error loading value with key = {SerializationPrefix}{key}");
}
