/*
 * Holds immutable mark settings whose defaults equal those of the like-named fields in
 * MarkForMiniMap.
 */
namespace Game.City.Map;

/// <summary>How a mission's start looks on the map.</summary>
public sealed record MarkMiniMapConfig
{
    public Sprite? Icon { get; init; }

    public Sprite? ArrowIcon { get; init; }

    public bool RotateArrow { get; init; } = true;

    public bool FullMapArrow { get; init; } = true;

    /// <summary>
    /// In MarkForMiniMap the like-named range counts only when FullMapArrow is false.
    /// </summary>
    public float NotFullMapVisibleRange { get; init; }

    public Color IconColor { get; init; } = Color.White;

    public float IconScale { get; init; } = 20;

    public float ArrowScale { get; init; } = 90;

    public float SortLayer { get; init; }
}
