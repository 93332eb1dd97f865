namespace Game.Characters.Sensors;

/// <summary>Where a sensor is relative to the ground and the water.</summary>
public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater);
