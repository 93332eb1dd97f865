namespace Game.Vehicles.Mechs;

/// <summary>What the pilot asks of a mech in one step.</summary>
public readonly record struct MechInputs(Vector2 Move, bool Right90 = false, bool Left90 = false, bool Fire = false);
