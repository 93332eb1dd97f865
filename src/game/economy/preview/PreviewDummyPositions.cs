namespace Game.Economy.Preview;

/// <summary>Where the dummy stands in the preview room; <see cref="None"/> is off stage.</summary>
public enum PreviewDummyPositions
{
    None,
    Wardrobe,
    Weaponry,
    Garage,
}
