namespace Game.Quests.Timing;

/// <summary>Chooses the car and the weapon that phone jobs lend and then offer, among those not owned yet.</summary>
public sealed class StartSpontaiousQuest : Component
{
    /// <summary>Chance of a call at each try; negative means certain.</summary>
    public float probability;

    /// <summary>Seconds between tries.</summary>
    public float timeBeforQuestRun;

    /// <summary>Share of the shop price that the offer asks.</summary>
    public float discountValue;

    public QuestNodeBuyItem[] spontaneousQuestBranches = [];
    public GameItem[] bunchOfWeaponRewards = [], bunchOfVehicleRewards = [];
    public QuestNodeBuyItem? spontaneousQuestBranche;
    public GameItem? rewardItemCar, rewardItemWeapon;

    static StartSpontaiousQuest? instance;
    DrivableVehicle? questCar;

    public static StartSpontaiousQuest Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("StartSpontaiousQuest is not initialized");

    protected override void OnCreate()
    {
        instance = this;
        if (probability < 0)
            probability = 1;
    }

    protected override void OnStart()
    {
        RandomiseTheRewards();
        spontaneousQuestBranche = spontaneousQuestBranches[(int)Time.Real % 2];
    }

    public void RandomiseTheRewards()
    {
        rewardItemWeapon = takeRandomItemFromArray(bunchOfWeaponRewards);
        rewardItemCar = takeRandomItemFromArray(bunchOfVehicleRewards);
    }

    /// <summary>Draws the item for a phone job afresh; false when the player owns all that it could offer.</summary>
    public bool ChooseRewardFor(Qwest qwest) => qwest switch
    {
        QuestForBuyItem { buyItemReward.rewardIsACarNotAWeapon: true } =>
            (rewardItemCar = takeRandomItemFromArray(bunchOfVehicleRewards)) is not null,
        QuestForBuyItem => (rewardItemWeapon = takeRandomItemFromArray(bunchOfWeaponRewards)) is not null,
        _ => true,
    };

    public DrivableVehicle? SummonCar(Vector3 position)
    {
        HideTheCar();
        if (rewardItemCar is not GameItemVehicle item)
            return null;

        questCar = PoolManager.Instance.GetFromPool(item.VehiclePrefab.As<DrivableVehicle>(), position, Quaternion.Identity);
        PoolManager.Instance.AddBeforeReturnEvent(questCar, _ => questCar = null);
        return questCar;
    }

    /// <summary>Takes the last summoned car away, unless the player is still climbing out of it.</summary>
    public void HideTheCar()
    {
        if (questCar is not null && !PlayerInteractionsManager.Instance.Player.Transform.IsUnder(questCar.Transform))
            PoolManager.Instance.ReturnToPool(questCar);
    }

    static GameItem? takeRandomItemFromArray(GameItem[] items)
    {
        if (items.Length == 0)
            return null;

        var shop = ShopManager.Instance;
        return Rng.Pick(items) is var drawn && !shop.BoughtAlredy(drawn)
            ? drawn
            : Array.Find(items, item => !shop.BoughtAlredy(item));
    }
}
