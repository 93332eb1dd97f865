namespace Game.CameraInput.Shakes;

/// <summary>The view jogs with a sprinter.</summary>
public sealed class SprintShake : NoiseShake;
