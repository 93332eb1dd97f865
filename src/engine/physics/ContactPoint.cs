namespace Engine.Physics;

/// <summary>One place where two colliders touch. The normal points at the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
