/*
 * Blends the icon between two colours each frame by a curve over real time, and rewrites the
 * distance text only when its whole number changes.
 */
namespace Game.City.Marks;

/// <summary>An on-screen mark that pulses and tells the distance to its target.</summary>
public sealed class UIMarkView : UIMarkViewBase
{
    public Label m_DistanceLabel = null!;
    public PaletteColor m_ColorA = null!;
    public PaletteColor m_ColorB = null!;
    public Curve m_Curve = null!;

    /// <summary>
    /// Negative, so that a first distance of 0 is still written.
    /// </summary>
    int lastDistance = -1;

    public void UpdateDistanceLabel(float distance)
    {
        if ((int)distance == lastDistance)
            return;

        lastDistance = (int)distance;
        m_DistanceLabel.Text = $"{lastDistance} M";
    }

    protected override void OnFrame() => IconColor = Color.Lerp(m_ColorA.Color, m_ColorB.Color, m_Curve.Evaluate(Time.Real));
}
