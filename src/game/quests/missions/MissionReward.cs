/*
 * Defines what a won mission pays: MissionManager calls Award on each reward in turn, and
 * SimpleReward changes one of the player's values by its amount.
 */
namespace Game.Quests.Missions;

/// <summary>One thing that winning a mission pays.</summary>
public abstract class MissionReward
{
    public Sprite? icon;
    public Color iconColor = Color.White;
    public string title = "";

    public abstract void Award();
}

/// <summary>An amount paid into the wallet.</summary>
public sealed class SimpleReward : MissionReward
{
    public int amount;
    public PlayerInfoType rewardType;
    public bool useVipMultiply;

    public override void Award()
    {
        PlayerInfoManager.Instance.ChangeInfoValue(rewardType, amount, useVipMultiply);
        // Money and gems are announced in the log, money with a plus sign; other types are paid
        // without a message.
        if (rewardType == PlayerInfoType.Money)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"+{amount}");
        else if (rewardType == PlayerInfoType.Gems)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Gems, $"{amount}");
    }
}
