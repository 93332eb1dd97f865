/*
 * Shows one day's bonus in a state derived from its distance to the current day, and leaves clicks
 * and selection to the panel that creates it.
 */
namespace Game.Economy.Rewards;

/// <summary>One day on the daily bonus panel: ticked when claimed, framed today, and grey while still to come.</summary>
public sealed class DailyBonusUIButton : Component
{
    public int BonusID;
    public Label m_TextReward = null!;
    public Label m_TextDay = null!;
    public Picture m_Icon = null!;
    public Picture m_BackGround = null!;
    public Picture m_Border = null!;
    public SceneObject? m_Checkmark;
    public SceneObject m_Holder = null!;
    public BlackWhiteAmimation m_GrayAnimation = null!;

    /// <summary>
    /// BonusID must be set before the call, as the label counts from it: ID 0 reads as day 1. With
    /// daysAhead -1 the icon gives way to the tick, 0 adds the border, and 1 turns the button grey.
    /// </summary>
    public void Show(DailyBonus bonus, int daysAhead)
    {
        m_Icon.Sprite = bonus.Icon;
        m_TextReward.Text = bonus.Reward;
        m_TextDay.ShowLocal($"{"Day".Translated()} {BonusID + 1}");
        m_Icon.Object.Active = daysAhead >= 0;
        m_Checkmark?.Active = daysAhead < 0;
        m_Border.Object.Active = daysAhead == 0;
        m_GrayAnimation.SetBlackWhite(daysAhead > 0);
    }

    public void ActivateHolder(bool shown) => m_Holder.Active = shown;

    public void SetBgColor(Color color) => m_BackGround.Color = color;
}
