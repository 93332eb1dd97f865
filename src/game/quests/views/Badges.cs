namespace Game.Quests.Views;

/// <summary>The number of active quests, for a menu badge.</summary>
public sealed class QuestCount : CountScriptable
{
    public static int GetCount() => GameEventManager.instance.Exists() ? GameEventManager.instance.ActiveQwests.Count : 0;

    public override string GetValue() => $"{GetCount()}";

    public override bool NeedShow() => GetCount() > 0;
}

/// <summary>The number of achievements still to be earned, for a menu badge.</summary>
public sealed class AchievmentCount : CountScriptable
{
    public static int GetCount() => GameEventManager.instance.Exists() ? GameEventManager.instance.activeAchievements.Count : 0;

    public override string GetValue() => $"{GetCount()}";

    public override bool NeedShow() => GetCount() > 0;
}
