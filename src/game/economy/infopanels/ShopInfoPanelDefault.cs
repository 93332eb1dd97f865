namespace Game.Economy.InfoPanels;

/// <summary>An info panel with the item's icon, and a description that an arrow unfolds.</summary>
public class ShopInfoPanelDefault : ShopInfoPanel
{
    /// <summary>Canvas units that the description slides as it fades.</summary>
    const float Slide = 50;

    public Picture m_Icon = null!;
    public UiGroup m_FullInfoPanel = null!;
    public SceneObject m_Arrow = null!;
    public Vector3 m_ArrowRotationNormal;
    public Vector3 m_ArrowRotationExpanded = new(0, 0, 180);
    public Curve m_AlphaCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Unfoldings per second.</summary>
    public float m_AnimationSpeed = 1;

    /// <summary>Share of the way to their values that the panel's bars cover per second.</summary>
    public float m_SliderFillSpeed = 8;

    bool m_ExpandFullInfo;
    float m_AnimaitonProgress;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        m_Icon.Sprite = item.ShopVariables.ItemIcon;
        m_ExpandFullInfo = false;
    }

    public void ShowFullInfoToggle() => m_ExpandFullInfo = !m_ExpandFullInfo;

    protected override void OnEnable() => m_FullInfoPanel.Alpha = m_AnimaitonProgress = 0;

    protected override void OnFrame()
    {
        m_AnimaitonProgress = Calc.MoveTowards(m_AnimaitonProgress, m_ExpandFullInfo ? 1 : 0, m_AnimationSpeed * Time.RealDelta);
        float shown = m_FullInfoPanel.Alpha = m_AlphaCurve.Evaluate(m_AnimaitonProgress);
        m_FullInfoPanel.Rect.AnchoredPosition = m_FullInfoPanel.Rect.AnchoredPosition with { X = (1 - shown) * Slide };
        m_Arrow.Transform.LocalEuler = Calc.Lerp(m_ArrowRotationNormal, m_ArrowRotationExpanded, shown);
    }

    protected void FillTowards(Slider bar, float target) =>
        bar.Value = Calc.Lerp(bar.Value, target, m_SliderFillSpeed * Time.RealDelta);
}
