namespace Game.City.Sectors;

/// <summary>The city builder's handle for refilling the stash on the same object.</summary>
public sealed class StashHelper : Component
{
    public void UpdateObjects() => Require<StashManager>().UpdateObjects();
}
