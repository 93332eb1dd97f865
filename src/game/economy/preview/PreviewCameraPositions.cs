namespace Game.Economy.Preview;

/// <summary>The viewpoints of the preview room. The first member begins with a Cyrillic letter.</summary>
public enum PreviewCameraPositions
{
    Сounter,
    Wardrobe,
    Weaponry,
    Garage,
    WardrobeHead,
    WardrobeLegs,
    GarageRobot,
    CounterHigh,
}
