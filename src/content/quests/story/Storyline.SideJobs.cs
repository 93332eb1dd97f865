/*
 * Describes five side quests as data: where each starts, what is said, its tasks and its pay. A
 * quest's identifier is the name of the method that makes it, and its tasks form a graph joined by
 * the names in NextTask, PrevTask and ReturnTask, so a renamed task must be renamed in every link.
 * Each call builds new nodes, which keeps separate callers from sharing a quest's state. The phone
 * jobs are returned as an ordered list, while The Gauntlet hangs under Freight Yard Scrap as its
 * child.
 */
using Content.City;
using Content.Npc;
using static Content.Quests.Story.Cast;

namespace Content.Quests.Story;

public static partial class Storyline
{
    /// <summary>Jobs that come by phone, one on each visit to the city and in this order.</summary>
    public static QuestNodeBuyItem[] PhoneJobs() => [TestDrive(), FieldTrial()];

    /// <summary>
    /// The four corners lead into Lap, whose ReturnTask goes back to East. The first pass makes the
    /// count 1 of 2 and starts the corners again; the second makes it 2, and with no NextTask the
    /// quest ends after eight checkpoints. Each corner names Wheels as PrevTask, so falling back
    /// means finding a vehicle, not repeating the last corner. The lap count also appears in the
    /// dialogue and the task text.
    /// </summary>
    static QwestNode RushHour() => new(nameof(RushHour))
    {
        AnaltyicsIdentificator = 7,
        QwestTitle = "Rush Hour",
        StartPosition = Places.Start.Offset(right: 20, ahead: -3),
        AdditionalPointRadius = 0.7f,
        TimerValue = 45,
        RepeatableQuest = true,
        StartDialog = Talk("Rush",
            (Pip, "Two laps round downtown against the clock. Every corner buys you a little time.")),
        Tasks =
        [
            new("Wheels", AnyVehicle(), NextTask: "East"),
            new("East", Checkpoint(1, -1), NextTask: "North", PrevTask: "Wheels"),
            new("North", Checkpoint(1, 1), NextTask: "West", PrevTask: "Wheels"),
            new("West", Checkpoint(-1, 1), NextTask: "South", PrevTask: "Wheels"),
            new("South", Checkpoint(-1, -1), NextTask: "Lap", PrevTask: "Wheels"),
            new("Lap", new CounterTask { TaskText = "Finish two laps", TaskChecksCount = 2 }, ReturnTask: "East"),
        ],
        Rewards = Pay(1000, experience: 300),
    };

    /// <summary>
    /// A single fight, run by the Scrap arena. No Rewards are set on the node, and The Gauntlet is
    /// nested as a child, so it follows from this quest and does not stand beside it.
    /// </summary>
    static QwestNode FreightYardScrap() => new(nameof(FreightYardScrap))
    {
        AnaltyicsIdentificator = 8,
        QwestTitle = "Freight Yard Scrap",
        StartPosition = Places.FuelStation.Offset(right: -12),
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Scrap",
            (Pip, "The bandanas take on all comers in the freight yard. The faster you finish, the more it pays.")),
        Tasks = [new("Fight", Fight(WaveArena.Scrap))],
        Children = [TheGauntlet()],
    };

    /// <summary>
    /// The rounds come from WaveArena.Gauntlet, while the line of dialogue states them as plain
    /// text, so a change to the arena has to be made here as well.
    /// </summary>
    static QwestNode TheGauntlet() => new(nameof(TheGauntlet))
    {
        AnaltyicsIdentificator = 9,
        QwestTitle = "The Gauntlet",
        StartPosition = Places.Funfair.Position,
        AdditionalPointRadius = 0.7f,
        RepeatableQuest = true,
        StartDialog = Talk("Gauntlet",
            (Pip, "They want a rematch, and they have brought their cousins. Four rounds of five.")),
        Tasks = [new("Fight", Fight(WaveArena.Gauntlet))],
    };

    /// <summary>
    /// The car appears half a metre above the ground so that it does not start inside it. Drive
    /// goes back to Meet and not to Car, so a failed drive begins again at the car park. The
    /// seller's mark is offset by 14 both ways from the crossing, about 20 away and so well outside
    /// the 7 radius that ends Drive. The flag on BuyItemReward marks the offer as a car, and the
    /// usual completion panel is turned off.
    /// </summary>
    static QuestNodeBuyItem TestDrive() => new(nameof(TestDrive))
    {
        AnaltyicsIdentificator = 10,
        QwestTitle = "Test Drive",
        StartPosition = Places.CarPark.Offset(right: 6),
        AdditionalPointRadius = 0.7f,
        ShowQwestCompletePanel = false,
        BuyItemReward = new() { isBuyRewardActive = true, rewardIsACarNotAWeapon = true },
        StartDialog = Talk("TestDrive",
            (Stranger, "I have a car that needs moving and no questions. Do it well and it is yours at half price.")),
        Tasks =
        [
            new("Meet", Reach(Places.CarPark.Position, "Go to the car park"), NextTask: "Car"),
            new("Car", new CheckAVehicleTast
            {
                TaskText = "Get into the marked car",
                carSpawnPoint = Places.CarPark.Offset(right: -6, ahead: -3, up: 0.5f),
                countVisualMarks = 1,
                markVisualType = "Enter",
            }, NextTask: "Drive"),
            new("Drive", new DriveToPointBuyCarTask
            {
                TaskText = "Bring the car to the funfair",
                PointPosition = Places.Crossing(0, -3).Position,
                PointRadius = 7,
            }, NextTask: "Seller", PrevTask: "Meet"),
            new("Seller", new FinishDrivingBuyTask
            {
                TaskText = "Get out at the seller's mark",
                PointPosition = Places.Crossing(0, -3).Offset(right: 14, ahead: -14),
                AdditionalPointRadius = 1,
            }),
        ],
        Rewards = Pay(0, experience: 400),
    };

    /// <summary>
    /// Leaves rewardIsACarNotAWeapon at false, so the offer at the end is a weapon. The identifier
    /// must stay equal to the FieldTrial string in Hideouts, which ties the smugglers to this
    /// quest. The sample lies 50 behind the hideout's facing, so the player picks it up before
    /// meeting them. The tasks run straight through, with no PrevTask to fall back to.
    /// </summary>
    static QuestNodeBuyItem FieldTrial() => new(nameof(FieldTrial))
    {
        AnaltyicsIdentificator = 11,
        QwestTitle = "Field Trial",
        StartPosition = Places.Park.Position,
        AdditionalPointRadius = 0.7f,
        ShowQwestCompletePanel = false,
        BuyItemReward = new() { isBuyRewardActive = true },
        StartDialog = Talk("FieldTrial",
            (Stranger, "I sell hardware, and I like my customers to try it first. The smugglers at the lighthouse will do.")),
        Tasks =
        [
            new("Sample", Reach(Hideouts.Smugglers.Offset(ahead: -50), "Pick up the sample near the lighthouse"),
                NextTask: "Trial"),
            new("Trial", new MassacreTaskBuyItem
            {
                TaskText = "Try the weapon out",
                RequiredVictimsCount = 5,
                MarksCount = 5,
                MarksTypeNPC = "Kill",
            }, NextTask: "Seller"),
            new("Seller", new ReachPointTaskBuyTask
            {
                TaskText = "Go to the seller's mark",
                PointPosition = Places.StuntPark.Position,
                AdditionalPointRadius = 1,
            }),
        ],
        Rewards = Pay(0, experience: 400),
    };
}
