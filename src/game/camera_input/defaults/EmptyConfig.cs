namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of the mode that leaves the camera alone.</summary>
public sealed class EmptyConfig : Config
{
    protected override ParamSet BuildSet(string name) => new() { { "Orthographic", false } };
}
