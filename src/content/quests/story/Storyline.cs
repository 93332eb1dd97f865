/*
 * Builds the quest tree as plain data. Each quest method returns one node with its start mark,
 * talks, tasks, rewards and children, and calls the methods of its children itself, so Roots gets
 * the whole tree by calling FirstDay and adding the PhoneJobs. The main line runs from FirstDay
 * through ToolsOfTheTrade and BorrowedWheels to ReturnToSender, where it splits into LowTide and
 * ALongTail, which leads on to AirMail. Within a node the tasks are linked by name: NextTask and
 * PrevTask must match the first argument of an entry in the same Tasks list, and the compiler does
 * not check this.
 */
using Content.City;
using Content.Economy;
using static Content.Quests.Story.Cast;

namespace Content.Quests.Story;

/// <summary>
/// Every quest, as written. The game reads the exported file: after a change, run <c>./test.sh export-quests</c>.
/// </summary>
public static partial class Storyline
{
    /// <summary>The roots of the quest tree. Nodes are made afresh on each call, as exporting links their tasks.</summary>
    public static QwestNode[] Roots() => [FirstDay(), .. PhoneJobs()];

    /// <summary>
    /// The chain runs Fetch, Rope, Gloves, Climb and ends there, as Climb names no NextTask. The
    /// two purchases come before the climb because the roof is reached with what they provide, and
    /// each brings an advance of 50, which is why the talk can say that the firm pays. The closing
    /// talk sends the player to a mark by the front door, which is the StartPosition of
    /// ToolsOfTheTrade, so move the two together.
    /// </summary>
    static QwestNode FirstDay() => new(nameof(FirstDay))
    {
        AnaltyicsIdentificator = 0,
        QwestTitle = "First Day",
        StartPosition = Places.Start.Offset(ahead: 9),
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("FirstDay",
            (Marta, "You must be the new courier. Welcome to Port Meridian, and to Meridian Express!"),
            (Marta, "A parcel is waiting across the plaza. Run with W, A, S and D, hold Shift to sprint, and follow the mark.")),
        Tasks =
        [
            new("Fetch", Reach(Places.PlazaNorth.Position, "Fetch the parcel across the plaza"), NextTask: "Rope"),
            new("Rope", Buy(ItemIds.Rope, 50, "Buy the rope in the shop (Esc)", Talk("Rope",
                (You, "Got it. The label says: police station, the roof."),
                (Marta, "Then you need a rope and climbing gloves. Press Esc, open the shop and follow the glow. The firm pays."),
                (Marta, "Put each of them into a slot, or it stays in your bag."))), NextTask: "Gloves"),
            new("Gloves", Buy(ItemIds.WallClimb, 50, "Buy wall climbing in the shop (Esc)"), NextTask: "Climb"),
            new("Climb", Reach(RoofDrop, "Rope up to the roof of the police station", radius: 3, dialog: Talk("Climb",
                (Marta, "Aim high on the wall and press Q to fire the rope. Then hold W to crawl over the top.")))),
        ],
        EndDialog = Talk("FirstDayDone",
            (Marta,
                "Delivered, and all in one piece! Rope down, for a jump would hurt. My next job for you is at the amber mark by the front door.")),
        Rewards = Pay(500, experience: 200),
        Children = [ToolsOfTheTrade(), RushHour()],
    };

    /// <summary>
    /// The Glock appears twice on purpose. The Buy task advances 500 for it, so by the end the
    /// player owns one, and the same item in ItemRewardID then pays out as ammunition. Change the
    /// weapon in both places, or the reward becomes a second gun instead. The reward is written out
    /// because Pay takes no item. The closing talk names the casino, where BorrowedWheels has its
    /// mark.
    /// </summary>
    static QwestNode ToolsOfTheTrade() => new(nameof(ToolsOfTheTrade))
    {
        AnaltyicsIdentificator = 1,
        QwestTitle = "Tools of the Trade",
        StartPosition = Places.PoliceStation.Offset(right: -5, ahead: 3),
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Tools",
            (Marta, "Three of my couriers were robbed this week, and the police are sorry to hear it."),
            (Marta, "Go to the market in the old town. I know somebody who sells insurance.")),
        Tasks =
        [
            new("Market", Reach(Places.Market.Position, "Go to the old town market"), NextTask: "Buy"),
            new("Buy", Buy(ItemIds.Weapon(WeaponNameList.Glock), 500, "Buy the pistol in the shop (Esc)", Talk("Buy",
                (Marta, "Here is an advance. Open the shop and follow the glow to the pistol.")))),
        ],
        EndDialog = Talk("ToolsDone",
            (You, "This is the insurance?"),
            (Marta, "Full cover. Press 3 to draw it and 1 to put it away, and point it at nobody the police are fond of."),
            (Marta,
                "Pip has a job with wheels on, and his mark is by the casino. It is a long walk, so let the rope pull you along.")),

        // A weapon that is owned already is paid as a box of its ammunition.
        Rewards = new() { MoneyReward = 600, ExperienceReward = 300, ItemRewardID = ItemIds.Weapon(WeaponNameList.Glock) },
        Children = [BorrowedWheels()],
    };

    /// <summary>
    /// Quay and Leave both need a car, and both name Steal as PrevTask. For Leave that is two
    /// entries back, so PrevTask is not simply the entry before: it names the step that supplies
    /// what the task depends on. Steal is written out instead of using AnyVehicle because it must
    /// set VehicleType to Car, the type that Leave asks for; with any vehicle allowed, the player
    /// could arrive in one that does not match. Keep the two types the same.
    /// </summary>
    static QwestNode BorrowedWheels() => new(nameof(BorrowedWheels))
    {
        AnaltyicsIdentificator = 2,
        QwestTitle = "Borrowed Wheels",
        StartPosition = Places.Casino.Offset(right: 14, ahead: -14),
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Wheels",
            (Pip, "I am Pip, I fix the company cars. The company has no cars, which is where you come in."),
            (Pip, "Walk up to any marked car and press F. If it is moving, stand in its way first. Borrow it nicely.")),
        Tasks =
        [
            new("Steal", new StealAVehicleTask
            {
                TaskText = "Get into a marked car",
                VehicleType = VehicleType.Car,
                countVisualMarks = 3,
                markVisualType = "Enter",
            }, NextTask: "Quay"),
            new("Quay", Drive(Places.Crossing(3, -1).Position, "Drive to the quay"), NextTask: "Leave", PrevTask: "Steal"),
            new("Leave", new LeaveACarAtPointTask
            {
                TaskText = "Leave the car in the warehouse yard",
                PointPosition = Places.WarehouseYard.Position,
                VehicleType = VehicleType.Car,
                PointRadius = 5,
                Range = 10,
                DialogData = Talk("Leave",
                    (Pip, "Our crate is gone from the quay! Never mind, bring the car to the warehouses."),
                    (Pip, "Keep moving. The men in white who hang about the docks shoot couriers on sight.")),
                AtPointDialog = Talk("Parked", (Pip, "Right there. Press F and step away, I will do the rest.")),
            }, PrevTask: "Steal"),
        ],
        EndDialog = Talk("WheelsDone",
            (Pip, "The dockers saw who took the crate: purple bandanas, from the old town.")),
        Rewards = Pay(1200, experience: 500),
        Children = [ReturnToSender(), FreightYardScrap()],
    };

    /// <summary>
    /// Collect names Alley as its PrevTask, so the two entries point at each other. The count of 3
    /// is also spoken in the opening talk, so change both together. Pay takes the faction standings
    /// as trailing arguments, here a single one of 10 for the Rednecks. The closing talk offers the
    /// inspector in the gardens and the smugglers at the lighthouse, and these are the two
    /// children, ALongTail and LowTide; a change to Children needs a change to that talk.
    /// </summary>
    static QwestNode ReturnToSender() => new(nameof(ReturnToSender))
    {
        AnaltyicsIdentificator = 3,
        QwestTitle = "Return to Sender",
        StartPosition = Places.Club.Offset(right: 14, ahead: -3),
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Return",
            (Marta, "The bandanas share out our parcels in a courtyard near here. I want three cases back.")),
        Tasks =
        [
            new("Alley", Reach(Places.Alley.Position, "Find the alley"), NextTask: "Collect"),
            new("Collect", new CollectItemsTask
            {
                TaskText = "Take the cases from the gang",
                InitialCountToCollect = 3,
                PickupType = QwestPickupType.Case,
                TargetFaction = Faction.Gang,
                MarksCount = 3,
                MarksTypeNPC = "Kill",
                MarksTypePickUp = "Pickup",
                DialogData = Talk("Collect",
                    (Marta, "They carry bats. Press 3 for the pistol, fire with the left button and keep your distance.")),
            }, PrevTask: "Alley"),
        ],
        EndDialog = Talk("ReturnDone",
            (You, "Every case has a new label: Gannet Salvage."),
            (Marta,
                "Gannet! An inspector in the gardens has been after him for years, and his smugglers use the lighthouse. Take your pick."),
            (Marta, "First shake off the police. Rope up to a roof or drive away, behave for a while, and the stars will fade."),
            (Marta, "If you are hurt, H uses a health kit. And each new level buys an upgrade: press Esc and see.")),
        Rewards = Pay(2000, experience: 800, new FactionRelationReward { Faction = Faction.Rednecks, ChangeRelationValue = 10 }),
        Children = [ALongTail(), LowTide()],
    };

    /// <summary>
    /// AnyVehicle will do here, as no later task asks for a type. The way points are x and z pairs
    /// in driving order: north from z 205 to 252, west to x -252, south to z 148, then east to x
    /// -148, which ends about 57 short of the first point, so the list is a loop left open. The 20
    /// to 100 m and the two minutes are only words here: the task is given no distance or time, so
    /// editing the text does not change the rules.
    /// </summary>
    static QwestNode ALongTail() => new(nameof(ALongTail))
    {
        AnaltyicsIdentificator = 4,
        QwestTitle = "A Long Tail",
        StartPosition = Places.VillageGreen.Position,
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Tail",
            (Vale, "Gannet's bookkeeper drives round the gardens every afternoon. He knows my car. He does not know you."),
            (Vale, "Get some wheels and wait at the crossing.")),
        Tasks =
        [
            new("Wheels", AnyVehicle(), NextTask: "Wait"),
            new("Wait", Drive(Places.Crossing(-2, 1).Position, "Drive to the crossing"), NextTask: "Tail", PrevTask: "Wheels"),
            new("Tail", new SpyingTask
            {
                TaskText = "Follow the car, 20 to 100 m behind",
                WayPoints = [Lane(-148.5f, 205), Lane(-148.5f, 252), Lane(-252, 251.5f), Lane(-251.5f, 148), Lane(-148, 148.5f)],
                markVisualType = "None",
                DialogData = Talk("Tailing", (Vale, "There he goes, to the north. Not too close, not too far, for two minutes.")),
            }),
        ],
        EndDialog = Talk("TailDone",
            (Vale,
                "He talked on the phone the whole way. The ledger leaves by air tonight. Go to the airfield, and I will call you.")),
        Rewards = Pay(3000, experience: 1000),
        Children = [AirMail()],
    };

    /// <summary>
    /// Raid offers the Minigun as a loan and asks for 6 victims. Combo then sets WeaponDependent to
    /// false, in keeping with the talk that sends the player on with their own gear. Its count of 3
    /// is repeated in the task text and in the talk, so change all three together. The cache lies
    /// 45 behind the smugglers' hideout, by the negative ahead, so that the player gets there
    /// before the fight. The node has no Children and ends its branch.
    /// </summary>
    static QwestNode LowTide() => new(nameof(LowTide))
    {
        AnaltyicsIdentificator = 5,
        QwestTitle = "Low Tide",
        StartPosition = Places.Promenade.Position,
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Tide",
            (Pip, "Gannet's men in white unload by the lighthouse. I have hidden a present for you on the way.")),
        Tasks =
        [
            new("Cache", Reach(Hideouts.Smugglers.Offset(ahead: -45), "Find Pip's cache near the lighthouse"), NextTask: "Raid"),
            new("Raid", new MassacreTask
            {
                TaskText = "Clear out the smugglers",
                WeaponItemID = ItemIds.Weapon(WeaponNameList.Minigun),
                RequiredVictimsCount = 6,
                OfferWeapon = true,
                MarksCount = 5,
                MarksTypeNPC = "Kill",
                DialogData = Talk("Raid", (Pip, "It is only a loan, so do not scratch it.")),
            }, NextTask: "Combo"),
            new("Combo", new ComboTask
            {
                TaskText = "Drop three in quick succession",
                WeaponDependent = false,
                RequiredComboCount = 3,
                DialogData = Talk("Combo",
                    (Pip, "More are coming! Three in a row with your own gear, and the rest will swim home.")),
            }),
        ],
        EndDialog = Talk("TideDone",
            (Gannet, "A courier. I am being inconvenienced by a courier. Come to the quay, my Foreman will sign for you.")),
        Rewards = Pay(3500, experience: 1200, new FactionRelationReward { Faction = Faction.Mafia, ChangeRelationValue = 10 }),
    };

    /// <summary>
    /// The order carries the story: Lift moves the player to the tallest roof, with its position
    /// and rotation taken from the same place, so Deliver starts from up there and the way to the
    /// police station begins with a descent. Helipad aims 10 to the right of the pad's own
    /// position. The reward is written out because Pay cannot set RewardInGems; with that flag the
    /// 10 in MoneyReward counts as gems, so do not compare it with the money of the other quests.
    /// The node has no Children.
    /// </summary>
    static QwestNode AirMail() => new(nameof(AirMail))
    {
        AnaltyicsIdentificator = 6,
        QwestTitle = "Air Mail",
        StartPosition = Places.Terminal.Position,
        AdditionalPointRadius = 0.7f,
        StartDialog = Talk("Air",
            (Vale, "The ledger is in the hangar. Take it, and my pilot will fly you out before they notice.")),
        Tasks =
        [
            new("Ledger", Reach(Places.Hangar.Position, "Take the ledger from the hangar"), NextTask: "Helipad"),
            new("Helipad", Reach(Places.Helipad.Offset(right: 10), "Run to the helipad"), NextTask: "Lift"),
            new("Lift", new TeleportPlayerToPositionTask
            {
                TaskText = "Enjoy the flight",
                targetPosition = Places.TallestRoof.Position,
                targetRotarion = Places.TallestRoof.Rotation,
                DialogData = Talk("Lift",
                    (Vale, "He cannot land downtown, so he will drop you on the Spire. I hear you have a rope.")),
            }, NextTask: "Deliver"),
            new("Deliver", Reach(Places.PoliceStation.Position, "Bring the ledger to the police station")),
        ],
        EndDialog = Talk("AirDone",
            (Vale, "Signed for, with thanks. Gannet has run to his rig, and a boat for it leaves from the west port."),
            (Marta, "One last delivery, courier: his notice.")),
        Rewards = new() { MoneyReward = 10, RewardInGems = true, ExperienceReward = 2000 },
    };
}
