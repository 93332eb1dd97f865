/*
 * Compares ray hits by distance alone, through one shared instance that holds no state.
 */
namespace Game.Characters.Sensors;

/// <summary>Orders hits nearest first.</summary>
public sealed class RayHitComparer : IComparer<Hit>
{
    public static readonly RayHitComparer Instance = new();

    public int Compare(Hit x, Hit y) => x.Distance.CompareTo(y.Distance);
}
