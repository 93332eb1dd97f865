namespace Game.Quests.Views;

/// <summary>The corner of the screen that says what the followed quest wants next, or else which one is waiting.</summary>
public sealed class QuestTracker : Component
{
    /// <summary>Real seconds between looks at the task's counter.</summary>
    const float RefreshPeriod = 0.25f;

    public SceneObject Card = null!;
    public Label Title = null!, Status = null!;

    float nextRefresh;

    protected override void OnFrame()
    {
        if (Time.Real < nextRefresh)
            return;

        nextRefresh = Time.Real + RefreshPeriod;
        var quests = GameEventManager.Instance;
        var qwest = quests.MarkedQwest ?? quests.AvailableQwests.FirstOrDefault(open => !open.RepeatableQuest);
        Card.Active = qwest is not null && quests.MissionManager.MissionInactive();
        if (qwest is null)
            return;

        Title.ShowTranslated(qwest.QwestTitle);
        Status.Text = qwest == quests.MarkedQwest
            ? qwest.GetCurrentTask().TranslatedStatus()
            : "Starts at an amber mark".Translated();
    }
}
