/*
 * Creates the achievements with their texts, pictures and rewards, each on a child object named
 * after it. AddTo makes new objects on every call, so the copies under AddGetter's object are
 * separate from those that the quest engine's root holds. Both come from the same list, which
 * keeps their names and rewards alike.
 */
using Content.City.Life.Pickups;
using Death = Game.Quests.Achievements.SuicideAchievment.DethType;

namespace Content.Quests;

/// <summary>The achievements. Their names are their save keys, so they never change.</summary>
public static class AchievementList
{
    /// <summary>Adds the copies that the main menu reads.</summary>
    public static void AddGetter(Scene scene) => AddTo(scene.Add(new AchievementsInfoGetter()).Object);

    public static void AddTo(SceneObject parent)
    {
        void Add(Achievement achievement, string name, string description, Sprite picture, int gems)
        {
            (achievement.achievementName, achievement.achievementDiscription, achievement.achievementPicture) =
                (name, description, picture);
            // The gem count goes into MoneyReward, and RewardInGems marks it as gems. Experience
            // follows from it: 10 gems bring 1000.
            achievement.Rewards = new UniversalReward { MoneyReward = gems, RewardInGems = true, ExperienceReward = gems * 100 };
            parent.AddChild(name).Add(achievement);
        }

        // The description given to Add below names these same five vehicles, so change the two
        // together.
        var thief = new CarThiefAchievement
        { carsYouNeed = [VehicleList.Taxi, VehicleList.Police, VehicleList.Ambulance, VehicleList.Van, VehicleList.Jeep] };
        var unlucky = new SuicideAchievment
        { deathYouNeed = [Death.Drowing, Death.Falling, Death.Explosion, Death.CarAccident, Death.Shooting] };

        // The numbers in these descriptions are only text. No goal is set here, so rewording one
        // does not change what the player has to do.
        Add(new KillAchievement(), "Signature Required", "Defeat 100 people", Icons.Skull, 10);
        Add(new DieAchievment(), "Frequent Patient", "Die 10 times", Icons.Hospital, 3);
        Add(new GetLevellAchievement(), "Employee of the Month", "Reach level 20", Icons.Medal, 20);
        Add(new GetStoreAchievement(), "Loyal Customer", "Make 10 purchases", Icons.Shop, 5);
        Add(new DrownTankAchievement(), "Not a Submarine", "Drive a tank into deep water", Icons.Tank, 5);
        Add(new TaxiDriverAchievement(), "Second Job", "Drive a taxi for 10 minutes", Icons.Steering, 8);
        Add(thief, "Valet", "Drive a taxi, a police car, an ambulance, a van and a jeep", Icons.Car, 8);
        Add(unlucky, "Occupational Hazards", "Drown, fall, blow up, crash and get shot", Icons.Warning, 10);
        // The set size is read from the placed spots, so adding a crystal also raises the goal.
        // The index must fit the text: 0 is crystals, 1 anchors, 2 eggs.
        Add(new GetQuarnCollectionAchievement { SetSize = Hoards.Spots[0].Length },
            "Beachcomber", "Find every sea crystal along the shore", Icons.Sparkle, 15);
        Add(new GetHarnixCollectionAchievement { SetSize = Hoards.Spots[1].Length },
            "Magpie", "Find every golden anchor in the yards and lanes", Icons.Anchor, 15);
        Add(new GetFabergeCollectionAchievement { SetSize = Hoards.Spots[2].Length },
            "Connoisseur", "Find every jewelled egg on the rooftops", Icons.Crown, 15);
    }
}
