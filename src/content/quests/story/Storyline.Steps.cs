/*
 * Small factories for the tasks, positions and rewards that the quest nodes are written with. Each
 * task factory returns a new object, so a caller may change what it gets, as Checkpoint does with
 * the result of Drive, without touching another quest.
 */
using Content.City;
using Content.City.Plan;
using static Content.Quests.Story.Cast;

namespace Content.Quests.Story;

// Steps that several quests share.
public static partial class Storyline
{
    static Vector3 RoofDrop => Lots.Police.At(21, -2, up: 16.4f);

    /// <summary>
    /// The task is given the radius less 1: the default of 2 is stored as 1, and the 3 used for the
    /// police roof as 2. Pass the full radius here, not the additional one.
    /// </summary>
    static ReachPointTask Reach(Vector3 point, string text, float radius = 2, string dialog = "") =>
        new() { TaskText = text, PointPosition = point, AdditionalPointRadius = radius - 1, DialogData = dialog };

    static BuyGameItemTask Buy(int item, int advance, string text, string dialog = "") =>
        new() { TaskText = text, ItemID = item, AddMoneyBeforeStartTask = advance, DialogData = dialog };

    static DriveToPointTask Drive(Vector3 point, string text) =>
        new() { TaskText = text, PointPosition = point, PointRadius = 7 };

    static DriveToPointTask Checkpoint(int column, int row)
    {
        var task = Drive(Places.Crossing(column, row).Position, "Race to the next checkpoint");
        task.AdditionalTimer = 12;
        return task;
    }

    static StealAVehicleTask AnyVehicle() =>
        new() { TaskText = "Get into any vehicle", countVisualMarks = 3, markVisualType = "Enter" };

    static BeatingWavesTask Fight(int wave) => new()
    {
        TaskText = "Beat every wave in the freight yard",
        WaveNumber = wave,
        EndDialogData = Talk("FightOver", (Pip, "And that is the fight. They will be talking about it for weeks.")),
    };

    /// <summary>
    /// Puts a point at height 0. The second argument is z, not y.
    /// </summary>
    static Vector3 Lane(float x, float z) => new(x, 0, z);

    static UniversalReward Pay(int money, int experience, params FactionRelationReward[] standings) =>
        new() { MoneyReward = money, ExperienceReward = experience, RelationRewards = standings };
}
