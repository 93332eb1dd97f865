namespace Game.CameraInput.Shakes;

/// <summary>A shake of the head.</summary>
public sealed class No() : HeadGesture(Vector3.UnitY);
