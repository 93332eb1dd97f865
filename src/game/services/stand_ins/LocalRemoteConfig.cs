/*
 * Serves tunable values in two stages: Fetch parses the file into a waiting set, and Activate
 * makes that set the one that the getters read. Until then the getters keep answering from the
 * earlier set, and a key that it lacks falls back to the defaults. SetDefaults must therefore come
 * before any read that may need them.
 */
using System.Globalization;
using System.IO;
using System.Text.Json;
using Calendar = Engine.Scenes.Calendar;

namespace Game.Services.StandIns;

/// <summary>Stands in for remote configuration by reading a JSON file.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    Dictionary<string, object> defaults = [];
    Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];

    public void CheckDependencies(Action<DependencyStatus> done) => KeptServices.AfterRealSeconds(0, () =>
        done(Outside.Settings.RemoteConfigUnavailable ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void SetDefaults(Dictionary<string, object> values) => defaults = values;

    public void Fetch(Action<FetchResult> done) => KeptServices.AfterRealSeconds(0, () => done(new(ReadFile(), Calendar.UtcNow)));

    public void Activate() => active = fetched;

    /// <summary>
    /// A value of the wrong kind counts as missing, and so does a number too large for a double,
    /// such as 1e999. A key absent from the defaults as well throws.
    /// </summary>
    public double GetNumber(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value
            && value.TryGetDouble(out double number) && double.IsFinite(number)
            ? number
            : Convert.ToDouble(defaults[key], CultureInfo.InvariantCulture);

    public string GetText(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : (string)defaults[key];

    FetchStatus ReadFile()
    {
        // A forced ending returns before the file is read, leaving the fetched set as it was.
        if (Outside.Settings.FetchEnds != FetchStatus.Success)
            return Outside.Settings.FetchEnds;
        try
        {
            string text = TextResources.Load(Outside.Settings.RemoteSettingsFile) ?? "";
            // A file holding only the JSON word null ends as an error too. The set is replaced
            // only when parsing succeeds, so a failed fetch keeps the previous one.
            fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException();
            return FetchStatus.Success;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return FetchStatus.Error;
        }
    }
}
