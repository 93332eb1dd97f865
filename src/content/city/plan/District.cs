namespace Content.City.Plan;

/// <summary>The parts of the city, each with its own buildings, paving and trees.</summary>
public enum District
{
    Downtown,
    OldTown,
    Gardens,
    Docks,
    Beach,
    Airfield,
}
