namespace Game.Devtools.Editing;

/// <summary>Which parts of the city take which flat material in a map snapshot.</summary>
public sealed class AdvancedSnapshotData
{
    public SceneObject? CityRoot;
    public List<Layer> Layers = [];

    public bool CheckIntegrity() => CityRoot.Exists() && Layers.TrueForAll(layer => layer.Object.Exists());

    public sealed record Layer(SceneObject? Object, Material Material);
}
