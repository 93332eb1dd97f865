namespace Game.Quests.Achievements;

/// <summary>Find every piece of one set of collectibles. The collection service keeps the true count.</summary>
public abstract class CollectionAchievement(CollectionPickUpsManager.CollectionTypes collectionType) : Achievement
{
    /// <summary>The service of the same scene; none in the menu.</summary>
    public CollectionPickUpsManager? Collections;

    /// <summary>Pieces in the set, for the menu to show before the city has ever counted them.</summary>
    public int SetSize;

    protected override int Target => SetSize;

    protected override void OnCreate()
    {
        Collections?.OnManagerInitAction += ReadCounts;
        Collections?.OnElementTakenEvent += _ => ReadCounts();
    }

    public override void PickUpCollectionEvent(string collectionName)
    {
        if (collectionName == collectionType.ToString())
            AchievComplite();
    }

    void ReadCounts()
    {
        achiveParams.achiveTarget = Collections!.totalAmmount[collectionType];
        achiveParams.achiveCounter = Collections.countAmmount[collectionType];
    }
}

/// <summary>Complete the first set.</summary>
public sealed class GetQuarnCollectionAchievement() : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Quarn);

/// <summary>Complete the second set.</summary>
public sealed class GetHarnixCollectionAchievement() : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Harnix);

/// <summary>Complete the third set.</summary>
public sealed class GetFabergeCollectionAchievement() : CollectionAchievement(CollectionPickUpsManager.CollectionTypes.Faberge);
