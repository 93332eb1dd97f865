/*
 * Redraws the text and the slider whenever the wallet's experience changes, and asks the level
 * manager anew each time how much is needed.
 */
namespace Game.Interface.Counters;

/// <summary>Shows how far the player is towards the next level.</summary>
public sealed class PlayerExperienceDisplay : PlayerInfoDisplayBase
{
    public Slider? SliderLink;
    public Label? TextLink;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.Experience;

    protected override void Display()
    {
        int needed = LevelManager.Instance.ExpForNextLevel;
        TextLink?.Text = StringsUtility.FormatNumber(InfoValue) + "/" + StringsUtility.FormatNumber(needed);
        // The range goes first, so the value is set against the new maximum.
        SliderLink?.Max = needed;
        SliderLink?.Value = InfoValue;
    }
}
