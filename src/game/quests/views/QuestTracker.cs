namespace Game.Quests.Views;

/// <summary>The corner of the screen that says what the followed quest wants next, or else leads to the one that waits.</summary>
public sealed class QuestTracker : Component
{
    /// <summary>Real seconds between looks at the task's counter.</summary>
    const float RefreshPeriod = 0.25f;

    public SceneObject Card = null!;
    public Label Title = null!, Status = null!;

    float nextRefresh;
    Transform waitingSpot = null!;
    MarkContainer? waitingMark;
    int wayMetres = -1;
    string? wayFormat;
    string wayText = "";

    protected override void OnStart() => waitingSpot = Stage.ActiveScene.Add("WaitingQuest").Transform;

    protected override void OnFrame()
    {
        if (Time.Real < nextRefresh)
            return;

        nextRefresh = Time.Real + RefreshPeriod;
        var quests = GameEventManager.Instance;
        var qwest = quests.MarkedQwest ?? NextInTheStory(quests);
        Card.Active = qwest is not null && quests.MissionManager.MissionInactive();
        MarkStartOf(Card.Active && qwest != quests.MarkedQwest ? qwest : null);
        if (qwest is null)
            return;

        Title.ShowTranslated(qwest.QwestTitle);
        Status.Text = qwest == quests.MarkedQwest ? qwest.GetCurrentTask().TranslatedStatus() : WayTo(qwest);
    }

    /// <summary>The story's quests are numbered before the side jobs.</summary>
    static Qwest? NextInTheStory(GameEventManager quests)
    {
        Qwest? first = null;
        foreach (var open in quests.AvailableQwests)
        {
            if (!open.RepeatableQuest && (first is null || open.AnaltyicsIdentificator < first.AnaltyicsIdentificator))
                first = open;
        }

        return first;
    }

    /// <summary>Written again only when the distance or the language has changed.</summary>
    string WayTo(Qwest waiting)
    {
        var metres = (int)Vector3.Distance(PlayerInteractionsManager.Instance.GetPlayerPosition(), waiting.StartPosition);
        var format = "Go to the amber mark: {0} m".Translated();
        if (metres != wayMetres || format != wayFormat)
            (wayMetres, wayFormat, wayText) = (metres, format, string.Format(format, metres));
        return wayText;
    }

    void MarkStartOf(Qwest? waiting)
    {
        if (!UIMarkManager.InstanceExist)
            return;

        waitingMark ??= UIMarkManager.Instance.AddDinamicMark(waitingSpot, "Start");
        waitingSpot.Object.Active = waiting is not null && QwestProfile.QwestArrow;
        if (waiting is not null)
            waitingSpot.Position = waiting.StartPosition;
    }
}
