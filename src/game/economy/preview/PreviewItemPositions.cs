namespace Game.Economy.Preview;

/// <summary>Where a model stands in the preview room. The second member begins with a Cyrillic letter.</summary>
public enum PreviewItemPositions
{
    None,
    Сounter,
    Garage,
}
