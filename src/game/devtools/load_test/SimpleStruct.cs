namespace Game.Devtools.LoadTest;

/// <summary>The state of a drifting unit as a plain value.</summary>
public readonly record struct SimpleStruct(Transform tr, Vector3 velocity);
