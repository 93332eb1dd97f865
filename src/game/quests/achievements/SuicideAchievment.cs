namespace Game.Quests.Achievements;

/// <summary>Die in each of a list of ways.</summary>
public sealed class SuicideAchievment() : ChecklistAchievement<SuicideAchievment.DethType>("deathYouNeed")
{
    /// <summary>The ways in which the player dies. Saves hold these names.</summary>
    public enum DethType
    {
        None,
        Drowing,
        Falling,
        Explosion,
        CarAccident,
        Shooting,
    }

    public DethType[] deathYouNeed = [];

    protected override IReadOnlyList<DethType> Checklist => deathYouNeed;

    public override void PlayerDeadEvent(DethType type) => TickOff(type);
}
