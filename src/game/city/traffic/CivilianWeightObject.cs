namespace Game.City.Traffic;

/// <summary>Marks which people walk in this part of the city.</summary>
public sealed class CivilianWeightObject : Component
{
    public PrefabDistribution Distribution = new();

    public int Sector => SectorManager.Instance.GetSector(Transform.Position);
}
