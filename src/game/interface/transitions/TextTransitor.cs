/*
 * Gives a text its active or inactive look. Only the aspects flagged in Transition are touched or
 * compared, so an unflagged colour or wording stays as it is.
 */
namespace Game.Interface.Transitions;

/// <summary>What differs between the two looks of a text.</summary>
[Flags]
public enum TextTransition
{
    None = 0,
    ColorTint = 1,
    TextModify = 2,
    Animation = 4,
}

/// <summary>The active and the inactive look of a text.</summary>
public sealed class TextTransitor
{
    public TextTransition Transition;
    public string m_ActivateText = "";
    public string m_DeactivateText = "";
    public Color m_ActivateColor = Color.White;
    public Color m_DeactivateColor = Color.White;

    public void SetActivate(Label text, bool active)
    {
        if (Transition.HasFlag(TextTransition.ColorTint))
            text.Color = active ? m_ActivateColor : m_DeactivateColor;
        if (Transition.HasFlag(TextTransition.TextModify))
            text.Text = active ? m_ActivateText : m_DeactivateText;
    }

    /// <summary>
    /// An unflagged aspect counts as matching, so with None this is true for both values of active.
    /// With ColorTint alone, the colour must equal the chosen one exactly.
    /// </summary>
    public bool CheckActivate(Label text, bool active) =>
        (!Transition.HasFlag(TextTransition.ColorTint) || text.Color == (active ? m_ActivateColor : m_DeactivateColor))
        && (!Transition.HasFlag(TextTransition.TextModify) || text.Text == (active ? m_ActivateText : m_DeactivateText));
}
