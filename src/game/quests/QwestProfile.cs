namespace Game.Quests;

/// <summary>The save keys of quests.</summary>
public enum QwestProfileList
{
    QwestStatus,
    QwestArrow,
}

/// <summary>What is saved of quests.</summary>
public static class QwestProfile
{
    /// <summary>Holds the name of every finished quest.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus), new Dictionary<string, bool>());
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>Whether the arrow to the quest's target is shown.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
