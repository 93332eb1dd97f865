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

    /// <summary>Half the length of a car, in metres, for telling whether any of it would be in view.</summary>
    const float CarHalfSize = 3;

    static StartSpontaiousQuest? instance;
    DrivableVehicle? questCar;
    Vector3? bookedSpot;
    bool isBookedCarOut;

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
        Every(1, 1, PutOutTheBookedCar);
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
        bookedSpot = null;
        HideTheCar();
        if (rewardItemCar is not GameItemVehicle item)
            return null;

        var car = questCar = PoolManager.Instance.GetFromPool(item.VehiclePrefab.As<DrivableVehicle>(), position,
            Quaternion.Identity);
        PoolManager.Instance.AddBeforeReturnEvent(car, _ =>
        {
            if (questCar == car)
                (questCar, isBookedCarOut) = (null, false);
        });
        return car;
    }

    /// <summary>
    /// Puts the job's car at the spot as soon as its part of the city is awake and the player cannot see the spot, so that
    /// it stands there before he comes.
    /// </summary>
    public void BookCar(Vector3 spot) => (bookedSpot, isBookedCarOut) = (spot, false);

    /// <summary>The booked car if it stands ready; otherwise one is put out at once.</summary>
    public DrivableVehicle? TakeBookedCar(Vector3 spot) =>
        isBookedCarOut && questCar is not null ? questCar : SummonCar(spot);

    void PutOutTheBookedCar()
    {
        if (bookedSpot is { } spot && SectorManager.Instance.IsInActiveSector(spot) && OutOfView.At(spot, CarHalfSize)
            && SummonCar(spot) is not null)
            isBookedCarOut = true;
    }

    /// <summary>Takes the last summoned car away, unless the player is still climbing out of it, once he cannot see it.</summary>
    public void HideTheCar()
    {
        if (questCar is { } car && !PlayerInteractionsManager.Instance.Player.Transform.IsUnder(car.Transform))
        {
            (questCar, isBookedCarOut) = (null, false);
            TrafficManager.Instance.TakeAwayUnseen(car);
        }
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
