/*
 * ShowItemRequirement decides whether the panel is wanted and fills its texts, while OnFrame fades
 * and slides it towards that state. IsShown links the two, so it changes at once and the picture
 * follows.
 */
namespace Game.Economy.InfoPanels;

/// <summary>Says which level or VIP level an item still needs, and leads to the screens that sell them.</summary>
public sealed class ShopInfoRequirementPanel : Component
{
    /// <summary>Canvas units that the panel slides as it fades.</summary>
    const float Slide = 50;

    public UiRect m_Panel = null!;
    public UiGroup m_CanvasPanel = null!;
    public SceneObject m_SeparatorObject = null!;
    public SceneObject m_VIPObject = null!;
    public Label m_VIPText = null!;
    public SceneObject m_LvlObject = null!;
    public Label m_LvlText = null!;
    public Curve m_AlphaCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Fades per second.</summary>
    public float m_AnimationSpeed = 1;

    float m_AnimaitonProgress;

    public bool IsShown { get; private set; }

    public void ShowItemRequirement(GameItem item, bool bought)
    {
        var terms = item.ShopVariables;
        // Meeting the level exactly is enough: an item of VIP 3 is held back at VIP 2 but not at
        // 3.
        bool vipLow = terms.VipLvl > PlayerInfoManager.VipLevel;
        bool levelLow = terms.playerLvl > PlayerInfoManager.Level;
        IsShown = !bought && (vipLow || levelLow);
        // Returning here leaves the old texts in place, so they remain readable while the panel
        // fades out.
        if (!IsShown)
            return;

        (m_VIPObject.Active, m_VIPText.Text) = (vipLow, "VIP - " + terms.VipLvl);
        (m_LvlObject.Active, m_LvlText.Text) = (levelLow, "LVL - ".Translated() + terms.playerLvl);
        // The separator is needed only between two visible requirements.
        m_SeparatorObject.Active = vipLow && levelLow;
    }

    public void JumpToVIP() => ShopManager.Instance.ActivateVipPanel(true);

    public void JumpToExp() => ShopManager.Instance.ActivateLevelPanel(true);

    protected override void OnFrame()
    {
        m_AnimaitonProgress = Calc.MoveTowards(m_AnimaitonProgress, IsShown ? 1 : 0, m_AnimationSpeed * Time.RealDelta);
        float shown = m_CanvasPanel.Alpha = m_AlphaCurve.Evaluate(m_AnimaitonProgress);
        // The panel keeps blocking the pointer until it has faded out completely.
        m_CanvasPanel.BlocksPointer = shown > 0;
        // The offset runs from 50 when hidden to 0 when shown; half shown gives 25.
        m_Panel.AnchoredPosition = m_Panel.AnchoredPosition with { Y = (1 - shown) * Slide };
    }
}
