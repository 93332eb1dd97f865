namespace Game.CameraInput.Configuration;

/// <summary>The kinds of camera parameter. Member names are written into the configuration texts.</summary>
public enum ConfigValue
{
    Bool,
    Range,
    Vector3,
    Vector2,
    String,
    Selection,
}
