/*
 * Pairs a label with the transitor that applies and checks its look, and converts to the label
 * where one is expected.
 */
namespace Game.Interface.Transitions;

/// <summary>A text together with its two looks.</summary>
public sealed record ActivableText(Label Text, TextTransitor Transitor)
{
    public static implicit operator Label(ActivableText activable) => activable.Text;

    public void SetActivateState(bool state) => Transitor.SetActivate(Text, state);
    public bool CheckActivate(bool state) => Transitor.CheckActivate(Text, state);
}
