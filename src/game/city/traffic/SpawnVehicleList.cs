namespace Game.City.Traffic;

/// <summary>Models that traffic may bring.</summary>
public sealed class CarList : BaseListScriptable<Template<DrivableVehicle>>
{
    public Template<DrivableVehicle> GetRandomVehicle() => this[Rng.Range(0, Count)];
}

/// <summary>Models together with the AI that drives them.</summary>
public sealed record SpawnVehicleList(Template m_AutoPilotPrefab, CarList m_VehicleList);

/// <summary>What the police send, starting with the list for one wanted star.</summary>
public readonly record struct CopsSpawnLists(SpawnVehicleList[] m_Details)
{
    public SpawnVehicleList GetListByStar(int starCount) => m_Details[Math.Clamp(starCount - 1, 0, m_Details.Length - 1)];
}
