/*
 * Rebuilds one row per active quest whenever the menu is enabled or a quest is given up, then
 * eases the rows' colours and folding every frame. The row buttons call back into this class,
 * which changes the quest manager's state. The animation reads that state anew each frame, so
 * choosing a quest needs no rebuild.
 */
namespace Game.Quests.Views;

/// <summary>The menu's list of active quests, where one is chosen to follow, unfolded or given up.</summary>
public sealed class QwestPanelManager : Component
{
    public float m_AnimationSpeed = 14;
    public Color m_NormalTextColor, m_ActiveTextColor, m_NormalColor, m_ActiveColor;

    /// <summary>Heights of a folded and an unfolded row.</summary>
    public float m_NormalSize, m_ActiveSize;

    public SceneObject m_NoDataMessage = null!;
    public Transform m_ContentHolder = null!;
    public Template<QwestUIRecord> m_QwestViewObject = null!;

    readonly List<QwestUIRecord> m_Records = [];

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        // A frame of 0.02 s at speed 14 covers 0.28 of the remaining way; one of 0.1 s gives 1.4,
        // clamped to 1 so that nothing overshoots.
        var step = Calc.Clamp01(Time.RealDelta * m_AnimationSpeed);
        foreach (var row in m_Records)
            Animate(row, step);
    }

    public void CancelQwest(Qwest qwest)
    {
        GameEventManager.Instance.QwestFailed(qwest);
        Init();
    }

    public static void ActivateQwest(Qwest qwest)
    {
        var quests = GameEventManager.Instance;
        if (!quests.TaskSelectionAvailable)
            return;

        quests.MarkedQwest = qwest;
        quests.RefreshQwestArrow();
    }

    void Init()
    {
        m_ContentHolder.DestroyChildrens();
        m_Records.Clear();
        // Without a manager the list stays empty and the message below appears.
        if (GameEventManager.instance.Exists())
            GameEventManager.instance.ActiveQwests.ForEach(CreateView);
        m_NoDataMessage.Active = m_Records.Count == 0;
    }

    void CreateView(Qwest qwest)
    {
        var row = m_QwestViewObject.Instantiate(m_ContentHolder);
        row.Qwest = qwest;
        row.ShowTexts();
        row.m_CancelButton.Clicked += () => CancelQwest(qwest);
        row.m_SelectButton.Clicked += () => ActivateQwest(qwest);
        row.m_ShowFullInfoButton.Clicked += row.ToggleFullInfo;
        m_Records.Add(row);
        // A full step gives the new row its final look at once.
        Animate(row, 1);
    }

    void Animate(QwestUIRecord row, float step)
    {
        var isMarked = row.Qwest == GameEventManager.Instance.MarkedQwest;
        row.m_TitleImage.Color = Color.Lerp(row.m_TitleImage.Color, isMarked ? m_ActiveColor : m_NormalColor, step);
        row.m_Title.Color = Color.Lerp(row.m_Title.Color, isMarked ? m_ActiveTextColor : m_NormalTextColor, step);

        // The alpha doubles as the row's stored folding progress: at 0.25 the height is a quarter
        // of the way up and the arrow stands at 67.5 degrees.
        var unfolded = row.m_CanvasGroup.Alpha = Calc.Lerp(row.m_CanvasGroup.Alpha, row.ShowFullInfo ? 1 : 0, step);
        row.Rect.SizeDelta = row.Rect.SizeDelta with { Y = Calc.Lerp(m_NormalSize, m_ActiveSize, unfolded) };
        row.m_FullInfoArrow.LocalEuler = new Vector3(0, 0, (1 - unfolded) * 90);
    }
}
