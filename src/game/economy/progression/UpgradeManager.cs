/*
 * Lists the stats of one upgrade group at a time and spends upgrade points on them. Enabling
 * rebuilds the tabs, opens group 0 and subscribes to changes of the points; disabling undoes the
 * subscription. SetGroup builds the rows, then UpdateViews refreshes their bars and buttons from
 * the save store. A row's button leads to RaiseStat, which takes a point, saves the stat, has the
 * player's stats updated and refreshes the rows.
 */
namespace Game.Economy.Progression;

/// <summary>The screen on which upgrade points are spent.</summary>
public sealed class UpgradeManager : Component
{
    const string NoUpgrade = "none";

    public Color m_ColorCanRaise;
    public Color m_ColorCanNotRaise;
    public UpgradeGroup[] m_StatGroups = [];
    public StatIconList m_StatDefenition = null!;
    public UpgradeList m_StatList = null!;
    public TabViewController m_TabController = null!;
    public Template<UpgradeTabView> m_StatGroupButtonObject = null!;
    public Transform m_TabButtonHolder = null!;
    public Transform m_ContentHolder = null!;
    public Template<StatItemView> m_StatItemViewObject = null!;

    /// <summary>Played by a raise.</summary>
    public SoundSource uiAudioSource = null!;

    /// <summary>
    /// Pairs each row on screen with its upgrade table, so that UpdateViews can refresh the rows
    /// without rebuilding them.
    /// </summary>
    readonly List<(StatItemView View, StatsMas Table)> m_Records = [];
    int m_CurrentGroup;

    public void SetGroup(int index)
    {
        // The index must be stored first, because CreateView and its analytics report read
        // m_CurrentGroup.
        m_TabController.m_CurrentTab = m_CurrentGroup = index;
        CreateView();
        UpdateViews();
    }

    protected override void OnEnable()
    {
        InitTabButtons();
        SetGroup(0);
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, OnSPvalueChange);
    }

    protected override void OnDisable()
    {
        PlayerInfoManager.Instance.RemoveOnValueChangedEvent(PlayerInfoType.UpgradePoints, OnSPvalueChange);
        Report(NoUpgrade, Feature_UPGRADE.ACTION_NAME.NONE, Feature_UPGRADE.ACTION_TYPE._end);
    }

    /// <summary>
    /// A table of 5 values has MaxPoints 4, so a stat at 3 can still be raised and one at 4 cannot,
    /// however many points are left.
    /// </summary>
    static bool CanRaiseStat(StatsMas table) =>
        PlayerInfoManager.UpgradePoints > 0 && StatsManager.GetStat(table.stat) < table.MaxPoints;

    void InitTabButtons()
    {
        m_TabButtonHolder.DestroyChildrens();
        m_TabController.Clear();
        foreach (var (index, group) in m_StatGroups.Index())
        {
            var tab = m_StatGroupButtonObject.Instantiate(m_TabButtonHolder);
            tab.Show(group);
            tab.Button.Clicked += () => SetGroup(index);
            m_TabController.AddTabObserver(tab.Background, tab.Transform, tab.Object);
        }
    }

    void CreateView()
    {
        m_ContentHolder.DestroyChildrens();
        m_Records.Clear();
        // A stat without a table in m_StatList gives null and is dropped by OfType, so it gets no
        // row.
        foreach (var table in m_StatGroups[m_CurrentGroup].m_Details.Select(m_StatList.GetStatMas).OfType<StatsMas>())
        {
            var view = m_StatItemViewObject.Instantiate(m_ContentHolder);
            view.Object.Name = table.name;
            view.Show(m_StatDefenition.GetDefinition(table.stat));
            view.RaiseButton.Clicked += () => RaiseStat(table);
            m_Records.Add((view, table));
        }

        Report(NoUpgrade, Feature_UPGRADE.ACTION_NAME._click_tab, Feature_UPGRADE.ACTION_TYPE._action);
    }

    void UpdateViews()
    {
        foreach (var (view, table) in m_Records)
        {
            bool allowed = CanRaiseStat(table);
            view.SetProgress(StatsManager.GetStat(table.stat), table.MaxPoints);
            view.SetRaise(allowed, allowed ? m_ColorCanRaise : m_ColorCanNotRaise);
        }
    }

    void RaiseStat(StatsMas table)
    {
        // Repeats the check that sets the button, so a click can neither push the points below
        // zero nor a stat past its table.
        if (!CanRaiseStat(table))
            return;

        PlayerInfoManager.UpgradePoints--;
        // SaveStat also runs Init on the current StatsManager, if there is one, which rereads the
        // spent points and refills stamina.
        StatsManager.SaveStat(table.stat, StatsManager.GetStat(table.stat) + 1);
        PlayerInteractionsManager.Instance.Player.UpdateStats(true);
        UpdateViews();
        uiAudioSource.Play();
        Report(table.name, Feature_UPGRADE.ACTION_NAME._click_upgrade, Feature_UPGRADE.ACTION_TYPE._action);
    }

    void OnSPvalueChange(int points) => UpdateViews();

    void Report(string upgrade, Feature_UPGRADE.ACTION_NAME action, Feature_UPGRADE.ACTION_TYPE type) =>
        AppEventTracker.Push_UpgradeEvent(upgrade, m_StatGroups[m_CurrentGroup].ToString(), action, type);
}
