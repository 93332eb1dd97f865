using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Services.StandIns;

/// <summary>
/// The values of the local stand-ins and a switch for each way they can fail, from data/services/stand-ins.json.
/// </summary>
public sealed class StandInSettings
{
    public string SdkKey { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "00000000000000f1";
    public string RewardedAdUnitId { get; set; } = "00000000000000f2";
    public string BannerAdUnitId { get; set; } = "00000000000000f3";
    public string ApplicationId { get; set; } = "game.portmeridian";

    /// <summary>Above 25, closing the consent screen minimises the window instead of quitting.</summary>
    public int PlatformVersion { get; set; } = 25;

    /// <summary>The file that a fetch reads: a path under the data folder, or one in the player's own data folder.</summary>
    public string RemoteSettingsFile { get; set; } = "services/remote-settings.json";

    public bool Offline { get; set; }
    public bool AdDisplayFails { get; set; }
    public bool AnalyticsUnavailable { get; set; }
    public bool RemoteConfigUnavailable { get; set; }

    /// <summary>Any value but success makes every fetch end that way.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public FetchStatus FetchEnds { get; set; }

    public static StandInSettings Load()
    {
        try
        {
            return JsonSerializer.Deserialize<StandInSettings>(TextResources.Load("services/stand-ins.json") ?? "{}") ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"The settings of the stand-ins cannot be read: {error.Message}");
            return new();
        }
    }
}
