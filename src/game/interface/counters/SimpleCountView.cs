/*
 * Polls a counter at intervals and eases a badge in or out to match. OnEnable hides the badge at
 * once; OnFrame then refreshes the label and the wanted state when a poll is due, and moves the
 * fade one step in every frame.
 */
namespace Game.Interface.Counters;

/// <summary>A badge that slides in while there is something to count, also during a pause.</summary>
public sealed class SimpleCountView : Component
{
    /// <summary>In canvas units.</summary>
    const float SlideDistance = 50;

    public CountScriptable m_Counter = null!;
    public Label m_CountLabel = null!;
    public UiGroup m_CanvasGroup = null!;
    public Transform m_ViewHolder = null!;
    public Curve m_AlphaCurve = new((0, 0), (1, 1));

    /// <summary>Whole fades a second.</summary>
    public float m_AnimationSpeed = 1;

    float m_AnimaitonProgress;
    float nextPoll;
    bool visible;

    protected override void OnEnable()
    {
        m_AnimaitonProgress = 0;
        m_CanvasGroup.Alpha = 0;
        visible = false;
        nextPoll = Time.Real + m_Counter.UpdateDelay;
    }

    protected override void OnFrame()
    {
        if (Time.Real > nextPoll)
        {
            nextPoll = Time.Real + m_Counter.UpdateDelay;
            visible = m_Counter.NeedShow();
            m_CountLabel.Text = m_Counter.GetValue();
        }

        // At speed 1 a frame of 0.02 seconds moves it by 0.02. A change of mind midway turns back
        // from the point reached.
        m_AnimaitonProgress = Calc.MoveTowards(m_AnimaitonProgress, visible ? 1 : 0, m_AnimationSpeed * Time.RealDelta);
        float shown = m_AlphaCurve.Evaluate(m_AnimaitonProgress);
        m_CanvasGroup.Alpha = shown;
        // At a shown value of 0.5 the holder stands 25 units aside, and at 1 it is in place.
        m_ViewHolder.LocalPosition = new((1 - shown) * SlideDistance, 0, 0);
    }
}
