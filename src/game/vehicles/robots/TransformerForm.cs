namespace Game.Vehicles.Robots;

/// <summary>The two shapes of a transforming character.</summary>
public enum TransformerForm
{
    Robot,
    Car,
}
