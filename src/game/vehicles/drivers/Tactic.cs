namespace Game.Vehicles.Drivers;

/// <summary>What an autopilot is doing.</summary>
public enum Tactic
{
    Chase,
    WaypointTour,
}
