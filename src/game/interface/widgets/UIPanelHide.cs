namespace Game.Interface.Widgets;

/// <summary>Fades a group out of the way while any of some other objects is shown.</summary>
public sealed class UIPanelHide : Component
{
    /// <summary>Alpha a real second.</summary>
    const float FadeOutSpeed = 5;

    const float FadeInSpeed = 2;

    public UiGroup m_AnimationTarget = null!;
    public List<SceneObject> m_ObservObjects = [];

    bool hide;

    protected override void OnCreate() => m_AnimationTarget ??= Require<UiGroup>();

    protected override void OnFrame()
    {
        float step = (hide ? FadeOutSpeed : FadeInSpeed) * Time.RealDelta;
        m_AnimationTarget.Alpha = Calc.MoveTowards(m_AnimationTarget.Alpha, hide ? 0 : 1, step);
        m_AnimationTarget.BlocksPointer = !hide;
        hide = m_ObservObjects.Exists(static observed => observed.ActiveInHierarchy);
    }
}
