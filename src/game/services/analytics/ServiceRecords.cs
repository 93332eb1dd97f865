namespace Game.Services.Analytics;

/// <summary>How a request for an ad ended.</summary>
public readonly record struct Feature_AD_STATUS(
    Feature_AD_STATUS.ACTION_NAME action_name,
    string? status_Ad_position,
    Feature_AD_STATUS.STATUS_RESULT status_result,
    Feature_AD_STATUS.STATUS_INTERNET status_internet) : IEventRecord
{
    public enum ACTION_NAME { NONE, _ads_reward, _force_ads }
    public enum STATUS_RESULT { NONE, _fail, _succeed }
    public enum STATUS_INTERNET { NONE, _yes, _no }

    public static string EventName => "ad_status";
}

/// <summary>One step in the life of an ad.</summary>
public readonly record struct Feature_AD_TRACK(
    Feature_AD_STATUS.ACTION_NAME action_name, string? status_Ad_position, Feature_AD_TRACK.STEP step) : IEventRecord
{
    public enum STEP { NONE, _request, _load, _show, _click }

    public static string EventName => "ad_track";
}

/// <summary>A session began.</summary>
public readonly record struct Feature_SESSION_START : IEventRecord
{
    public static string EventName => "session_start";
}

/// <summary>The game was removed.</summary>
public readonly record struct Feature_APP_REMOVE : IEventRecord
{
    public static string EventName => "app_remove";
}

/// <summary>A fact about the player.</summary>
public readonly record struct USER_PROPERTIES(USER_PROPERTIES.USER_PROPERTIES_TYPE user_properties, string value)
{
    public enum USER_PROPERTIES_TYPE { unlock_level, time_play }
}
