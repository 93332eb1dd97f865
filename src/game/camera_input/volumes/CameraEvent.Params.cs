/*
 * Sets one config parameter for a camera event and hands back an action that restores it.
 * ChangeParam picks the accessors for the value's type, and Change writes the value at once or
 * leaves a blend in slide. AdvanceSlide must then be called each frame to move that blend on, both
 * on the way in and on the way back.
 */
namespace Game.CameraInput.Volumes;

public sealed partial class CameraEvent
{
    public ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;
    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;

    /// <summary>Numbers and vectors slide to their new value.</summary>
    public bool SmoothFloatParams;

    /// <summary>Seconds that a slide takes.</summary>
    public float SmoothTimeout;

    /// <summary>Writes the sliding value for a progress from 0 to 1.</summary>
    Action<float>? slide;

    float slideTime;

    Action? ChangeParam(Config config)
    {
        // Re-entering during the slide back must not take a half-way value for the original.
        slide?.Invoke(1);
        slide = null;

        // Mode and key are fixed here, so the undo writes to the same place even if the current
        // mode has changed since.
        var (set, key) = (config.GetCurrentMode(), StringParam0);
        return ConfigParamValueType switch
        {
            ConfigValue.Bool => Change(ConfigParamBool, () => config.GetBool(set, key), v => config.SetBool(set, key, v)),
            ConfigValue.String => Change(StringParam1, () => config.GetString(set, key), v => config.SetString(set, key, v)),
            ConfigValue.Selection =>
                Change(StringParam1, () => config.GetSelection(set, key) ?? "", v => config.SetSelection(set, key, v)),
            ConfigValue.Range =>
                Change(ConfigParamFloat, () => config.GetFloat(set, key), v => config.SetFloat(set, key, v), Interpolation.LerpS),
            ConfigValue.Vector2 =>
                Change(ConfigParamVector2, () => config.GetVector2(set, key), v => config.SetVector2(set, key, v),
                    Interpolation.LerpS),
            _ => Change(ConfigParamVector3, () => config.GetVector3(set, key), v => config.SetVector3(set, key, v),
                Interpolation.LerpS),
        };
    }

    Action Change<T>(T value, Func<T> read, Action<T> write, Func<T, T, float, T>? blend = null)
    {
        var original = read();
        MoveTo(value);
        return () => MoveTo(original);

        void MoveTo(T goal)
        {
            // Read afresh for each move: if a slide from 2 to 6 is undone at 4, it goes from 4
            // back to 2 without a jump.
            var start = read();
            slideTime = 0;
            if (SmoothFloatParams && blend != null)
                slide = t => write(blend(start, goal, t));
            else
                write(goal);
        }
    }

    void AdvanceSlide()
    {
        slideTime += Time.Delta;
        // With a timeout of 0.5, a time of 0.2 gives 0.4. From the timeout on it is exactly 1, so
        // the goal is reached, and a timeout of zero never divides.
        slide?.Invoke(slideTime < SmoothTimeout ? slideTime / SmoothTimeout : 1);
        if (slideTime >= SmoothTimeout)
            slide = null;
    }
}
