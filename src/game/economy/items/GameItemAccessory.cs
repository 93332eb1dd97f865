namespace Game.Economy.Items;

/// <summary>A model that hangs on a point of the body.</summary>
public sealed class GameItemAccessory : GameItemSkin
{
    public Template? ModelPrefab;
    public bool HideInVehicles;

    /// <summary>The vehicles in which it stays visible all the same.</summary>
    public VehicleList[] ExceptVehicles = [];

    public override bool SameParametrWithOther(object[] parametrs) => parametrs is [Template model, ..] && model == ModelPrefab;
}
