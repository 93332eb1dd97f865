namespace Game.CameraInput.Configuration;

/// <summary>Named parameter sets for a camera mode. One set is current, and numbers glide from one set to the next.</summary>
public abstract partial class Config : Component
{
    public const string DefaultSet = "Default";

    /// <summary>Seconds that a switch takes unless the text says otherwise.</summary>
    const float DefaultTransition = 0.25f;

    public delegate void OnTransitMode(string newMode, float t);

    public delegate void OnTransitionStart(string oldMode, string newMode);

    public OrderedDictionary<string, ParamSet> Params = [];

    /// <summary>Seconds that it takes to enter each set.</summary>
    public Dictionary<string, float> Transitions = [];

    public OnTransitMode? TransitCallback;
    public OnTransitionStart? TransitionStartCallback;
    public int ModeIndex;

    readonly ParamSet currParams = [];
    readonly ParamSet oldParams = [];
    string currentMode = DefaultSet;
    float transitionTime;
    bool enableLiveGUI;

    /// <summary>The names of the built-in sets, with "Default" first.</summary>
    protected virtual string[] SetNames => [DefaultSet];

    /// <summary>A fresh copy of a built-in set.</summary>
    protected abstract ParamSet BuildSet(string name);

    protected override void OnCreate() => EnsureLoaded();

    protected override void OnFrame() => Update();

    /// <summary>For owners that need their values before this component has been created.</summary>
    public void EnsureLoaded()
    {
        if (Params.Count == 0)
            LoadDefault();
    }

    /// <summary>Rebuilds the built-in sets, merges the class's text over them and makes "Default" current.</summary>
    public void LoadDefault()
    {
        Params = [];
        Transitions = [];
        foreach (string name in SetNames)
        {
            Params[name] = BuildSet(name);
            Transitions[name] = DefaultTransition;
        }

        Deserialize(DefaultConfigPath);
        currentMode = DefaultSet;
        currParams.CopyFrom(Params[DefaultSet]);
        oldParams.CopyFrom(Params[DefaultSet]);
    }

    public void EnableLiveGUI(bool status) => enableLiveGUI = status;

    public string GetCurrentMode() => currentMode;

    /// <summary>Starts a switch from the values shown now. False when the set is unknown or already current.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;

        TransitionStartCallback?.Invoke(currentMode, mode);
        currentMode = mode;
        transitionTime = 0;
        oldParams.CopyFrom(currParams);
        return true;
    }

    public void Update()
    {
        transitionTime += Time.Delta;
        float duration = Transitions.GetValueOrDefault(currentMode);
        float t = duration > 0 ? Math.Min(transitionTime / duration, 1) : 1;
        if (t is > 0 and < 1)
            TransitCallback?.Invoke(currentMode, t);

        foreach (var (key, fallback) in Params[DefaultSet])
        {
            var target = Find<Param>(currentMode, key) is { } own && own.Type == fallback.Type ? own : fallback;
            currParams[key].Interpolate(oldParams[key], target, t);
        }
    }

    public void AddMode(string cfgName)
    {
        ParamSet copy = [];
        foreach (var (key, param) in Params[DefaultSet])
            copy[key] = ParamText.Read(param.Serialize()) ?? param.Clone();

        Params[cfgName] = copy;
        Transitions[cfgName] = DefaultTransition;
    }

    public void DeleteMode(string cfgName)
    {
        if (cfgName == DefaultSet)
            return;

        Params.Remove(cfgName);
        Transitions.Remove(cfgName);
        ModeIndex = 0;
    }
}
