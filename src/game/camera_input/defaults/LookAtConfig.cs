namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the cutscene camera.</summary>
public sealed class LookAtConfig : Config
{
    protected override ParamSet BuildSet(string name) => new()
    {
        { "FOV", 60, 20, 100 },
        { "InterpolateTarget", true },
        { "Orthographic", false },
    };
}
