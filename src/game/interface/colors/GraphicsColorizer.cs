/*
 * Goes through the pack's colours and gives each to every graphic of the same role. Graphics whose
 * role the pack lacks keep their colour, and a null pack changes nothing.
 */
namespace Game.Interface.Colors;

/// <summary>Colours the graphics of one widget from a pack, role by role.</summary>
public sealed class GraphicsColorizer : Component
{
    public ColorsPack? defaultColors;
    public RelatedGraphic[] graphic = [];

    public void SetDefaultColors() => SetColors(defaultColors);

    public void SetColors(ColorsPack? newColors)
    {
        foreach (var entry in newColors?.Colors ?? [])
        {
            foreach (var related in graphic.Where(related => related.Type == entry.Type))
            {
                if (related.Graphic is null)
                    Log.Error("Graphic is empty.");
                else
                    related.Graphic.Color = entry.Color;
            }
        }
    }
}
