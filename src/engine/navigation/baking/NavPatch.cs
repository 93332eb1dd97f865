namespace Engine.Navigation.Baking;

/// <summary>A rectangle of connected floor: the polygon of the walkable mesh. Its bounds are world cells, inclusive.</summary>
sealed class NavPatch(NavTile tile, int x0, int z0, int areaMask)
{
    /// <summary>An opening into a neighbour, with its ends as seen when walking through it.</summary>
    public readonly record struct Portal(NavPatch To, Vector3 Left, Vector3 Right);

    public readonly NavTile Tile = tile;
    public readonly int X0 = x0, Z0 = z0, AreaMask = areaMask;
    public int X1, Z1;

    /// <summary>Found on first use, because finding them bakes the neighbouring tiles.</summary>
    public List<Portal>? Portals;

    // What the running path search knows of this patch.
    public int SearchStamp;
    public bool IsClosed;
    public float Cost;
    public Vector3 Entry;
    public NavPatch? Previous;
    public Portal Door;
}
