namespace Game.CameraInput.Defaults;

/// <summary>The on-foot sets again, tuned by a text of their own for a giant player.</summary>
public sealed class ThirdPersonConfigBIG : ThirdPersonConfig;
