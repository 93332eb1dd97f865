/*
 * Follow fills the bar from the mission and the boss, then listens to DamageEvent for later
 * values. A value below full resets m_TimerShake, and OnFrame moves the holder along the two
 * curves until the timer runs out.
 */
namespace Game.Quests.Missions;

/// <summary>The boss's health bar, which shakes at every wound.</summary>
public sealed class BossView : Component
{
    public Picture m_Icon = null!;
    public Label m_Label = null!;
    public Slider m_Slider = null!;
    public UiRect m_Holder = null!;
    public float m_ShakePower = 1, m_ShakeSpeed = 1;
    public Curve m_OffsetX = new(), m_OffsetY = new();

    /// <summary>
    /// Runs from 0 to 1 during a shake, and 1 or more means at rest. At a speed of 2 a shake lasts
    /// half a second.
    /// </summary>
    float m_TimerShake = 1;

    protected override void OnEnable() => m_TimerShake = 1;

    protected override void OnFrame()
    {
        var offset = new Vector2(m_OffsetX.Evaluate(m_TimerShake), m_OffsetY.Evaluate(m_TimerShake));
        // Returns the holder to exactly zero afterwards, wherever the curves end.
        m_Holder.AnchoredPosition = m_TimerShake < 1 ? offset * m_ShakePower : Vector2.Zero;
        m_TimerShake += Time.Delta * m_ShakeSpeed;
    }

    public void Follow(MissionConfigBase mission, BossManager boss)
    {
        m_Icon.Sprite = mission.Icon;
        m_Label.Text = mission.Title.Translated().ToUpperInvariant();
        m_Slider.Value = boss.GetHpStatus();
        boss.m_HitEntity.DamageEvent += (_, _) => SetSliderValue(boss.GetHpStatus());
    }

    public void SetSliderValue(float value)
    {
        m_Slider.Value = value;
        if (value < 1)
            m_TimerShake = 0;
    }
}
