namespace Game.Quests.Views;

/// <summary>The switch for the arrow to the quest's target.</summary>
public sealed class QwestArrowToggle : Component
{
    protected override void OnCreate() => Require<Toggle>().Changed += Toggle;

    protected override void OnEnable() => Require<Toggle>().SetSilently(QwestProfile.QwestArrow);

    public static void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        GameEventManager.Instance.RefreshQwestArrow();
    }
}
