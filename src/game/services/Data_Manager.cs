using System.Globalization;
using System.Text.Json;
using Calendar = Engine.Scenes.Calendar;

namespace Game.Services;

/// <summary>The small record of the player's visits. The names and order of its members are those of the stored text.</summary>
public sealed class Data_User
{
    public int session { get; set; }
    public string? lastActiveTime { get; set; } = "";

    /// <summary>The step of the free-gems ladder, 0 to 4.</summary>
    public int count_freecash { get; set; }
}

/// <summary>
/// Keeps the <see cref="Data_User"/> record, and counts a session when the player comes back after a long time away.
/// </summary>
public sealed class Data_Manager : Component
{
    const string Key = "Data_User";

    public static Data_Manager Instance = null!;

    /// <summary>How long the player must stay for a return to count, in seconds.</summary>
    public int minEngageDuration = 10;

    /// <summary>The least time away for a new session, in seconds.</summary>
    public int duration = 1800;

    public Data_User data = new();
    public bool isSessionRecorded;
    public Action<int>? OnSessionRecorded;

    /// <summary>The stored record holds the time of the save before this one.</summary>
    public void SaveData()
    {
        Write();
        data.lastActiveTime = Calendar.UtcNow.ToString("O", CultureInfo.InvariantCulture);
    }

    public IEnumerable<Wait> RecordSession()
    {
        isSessionRecorded = false;
        bool soonBack =
            DateTime.TryParse(data.lastActiveTime, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var left)
            && (Calendar.UtcNow - left).TotalSeconds < duration;
        yield return Wait.RealSeconds(minEngageDuration);
        if (soonBack)
            yield break;

        isSessionRecorded = true;
        data.session++;
        OnSessionRecorded?.Invoke(data.session);
    }

    protected override void OnCreate()
    {
        if (!this.KeepFirst(ref Instance) || !Store.HasKey(Key))
            return;
        data = Read();
        Write();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveData();
        else
            StartRoutine(RecordSession());
    }

    protected override void OnQuit() => SaveData();

    static Data_User Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Data_User>(Store.GetString(Key, "")) ?? new();
        }
        catch (JsonException)
        {
            Log.Warning($"The stored {Key} cannot be read; starting a new record.");
            return new();
        }
    }

    void Write() => Store.SetString(Key, JsonSerializer.Serialize(data));
}
