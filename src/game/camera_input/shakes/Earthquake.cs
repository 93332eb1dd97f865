namespace Game.CameraInput.Shakes;

/// <summary>The ground trembles.</summary>
public sealed class Earthquake : NoiseShake;
