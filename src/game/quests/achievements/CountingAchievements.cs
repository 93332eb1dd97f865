/*
 * Turns single game events into progress: most classes here set a Target and count towards it,
 * while the tank goal completes outright on one event.
 */
namespace Game.Quests.Achievements;

/// <summary>Kill a hundred; vehicles do not count.</summary>
public sealed class KillAchievement : Achievement
{
    protected override int Target => 100;

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction, HitEntity victim, HitEntity? killer)
    {
        // The killer must be the player, so deaths with another killer or none are ignored.
        if (victim is not VehicleStatus && killer is Player)
            CountOne();
    }
}

/// <summary>Die ten times.</summary>
public sealed class DieAchievment : Achievement
{
    protected override int Target => 10;

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => CountOne();
}

/// <summary>Reach level twenty.</summary>
public sealed class GetLevellAchievement : Achievement
{
    protected override int Target => 20;

    /// <summary>
    /// The level itself is the total, so a jump from 18 to 21 still completes the goal.
    /// </summary>
    public override void GetLevelEvent(int level) => CountTo(level);
}

/// <summary>Buy ten things.</summary>
public sealed class GetStoreAchievement : Achievement
{
    protected override int Target => 10;

    public override void GetShopEvent() => CountOne();
}

/// <summary>Drive a tank into deep water.</summary>
public sealed class DrownTankAchievement : Achievement
{
    /// <summary>
    /// Needs no Target, since it never counts.
    /// </summary>
    public override void VehicleDrawingEvent(DrivableVehicle vehicle)
    {
        if (vehicle is DrivableTank)
            AchievComplite();
    }
}
