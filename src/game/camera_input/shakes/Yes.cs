namespace Game.CameraInput.Shakes;

/// <summary>A nod.</summary>
public sealed class Yes() : HeadGesture(Vector3.UnitX);
