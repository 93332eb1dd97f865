namespace Engine.Animation;

public sealed partial class Animator
{
    // Every kind of parameter is kept as a float; a trigger is a bool that a transition clears.
    float[] values = [];

    public float GetFloat(AnimParam parameter) => parameter.Id < values.Length ? values[parameter.Id] : 0;
    public int GetInt(AnimParam parameter) => (int)GetFloat(parameter);
    public bool GetBool(AnimParam parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimParam parameter, float value)
    {
        if (parameter.Id >= values.Length)
            Array.Resize(ref values, parameter.Id + 16);
        values[parameter.Id] = float.IsFinite(value) ? value : 0;
    }

    /// <summary>Eases towards the value, covering about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(AnimParam parameter, float value, float dampTime, float deltaTime) =>
        SetFloat(parameter, dampTime > 0 ? Calc.Lerp(GetFloat(parameter), value, 1 - MathF.Exp(-deltaTime / dampTime)) : value);

    public void SetInt(AnimParam parameter, int value) => SetFloat(parameter, value);
    public void SetBool(AnimParam parameter, bool value) => SetFloat(parameter, value ? 1 : 0);
    public void SetTrigger(AnimParam parameter) => SetBool(parameter, true);
    public void ResetTrigger(AnimParam parameter) => SetBool(parameter, false);

    void ResetParameters()
    {
        Array.Clear(values);
        if (Graph is null)
            return;
        foreach (var (parameter, value) in Graph.Defaults)
            SetFloat(parameter, value);
    }
}
