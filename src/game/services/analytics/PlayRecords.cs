namespace Game.Services.Analytics;

/// <summary>A quest started or finished.</summary>
public readonly record struct Feature_LEVEL_STATUS(
    string? duration, Feature_LEVEL_STATUS.RESULT result, Feature_LEVEL_STATUS.ACTION_NAME action_name, string? level)
        : IEventRecord
{
    public enum RESULT { NONE, _win, _lose }
    public enum ACTION_NAME { NONE, _finish, _start }

    public static string EventName => "level_status";
}

/// <summary>The player began to sprint, or jumped.</summary>
public readonly record struct Feature_MOVEMENT(Feature_MOVEMENT.ACTION_NAME action_name) : IEventRecord
{
    public enum ACTION_NAME { NONE, _run, _jump }

    public static string EventName => "movement";
}

/// <summary>The player got into or out of a vehicle, or braked.</summary>
public readonly record struct Feature_DRIVING(Feature_DRIVING.ACTION_NAME action_name, Feature_DRIVING.ACTION_TYPE action_type)
    : IEventRecord
{
    public enum ACTION_NAME { NONE, _break, _get_off, _get_on, _accelerate }
    public enum ACTION_TYPE { NONE, _bicycle, _aircraft, _car, _tank, _motorbike, _copter, _mech }

    public static string EventName => "driving";
}

/// <summary>The player kicked or shot.</summary>
public readonly record struct Feature_FIGHT(Feature_FIGHT.ACTION_NAME action_name) : IEventRecord
{
    public enum ACTION_NAME { NONE, _kick, _shoot }

    public static string EventName => "fight";
}
