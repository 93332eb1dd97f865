namespace Game.CameraInput.Configuration;

/// <summary>Parameters by key, in the order in which they were added.</summary>
public sealed class ParamSet : OrderedDictionary<string, Param>
{
    public void Add(string key, float value, float min, float max) => Add(key, new RangeParam(value, min, max));

    public void Add(string key, bool value) => Add(key, new BoolParam(value));

    public void Add(string key, string value) => Add(key, new StringParam(value));

    public void Add(string key, Vector2 value) => Add(key, new Vector2Param(value));

    public void Add(string key, Vector3 value) => Add(key, new Vector3Param(value));

    /// <summary>Changes a number and keeps its bounds.</summary>
    public ParamSet With(string key, float value)
    {
        ((RangeParam)this[key]).value = value;
        return this;
    }

    /// <summary>Takes the contents of every parameter of <paramref name="source"/> without sharing any.</summary>
    public void CopyFrom(ParamSet source)
    {
        foreach (var (key, param) in source)
        {
            if (TryGetValue(key, out var own) && own.Type == param.Type)
                own.Set(param);
            else
                this[key] = param.Clone();
        }
    }
}
