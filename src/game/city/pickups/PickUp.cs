using System.Globalization;

namespace Game.City.Pickups;

/// <summary>Something that spins in the street until the player touches it, on foot or in a vehicle.</summary>
public abstract class PickUp : Component
{
    const float DegreesPerFrame = 1;

    public SceneObject RotateCenter = null!;

    readonly SlowUpdateProc slowUpdateProc;

    protected PickUp() => slowUpdateProc = new(LeaveDormantSector, 2);

    /// <summary>Each kind applies its effect and then calls this common ending.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        if (!PoolManager.Instance.ReturnToPool(this))
            Object.Destroy();
    }

    protected static void Announce(MessageType type, string text) => InGameLogManager.Instance.RegisterNewMessage(type, text);

    protected static void Pay(int money)
    {
        Announce(MessageType.Money, money.ToString(CultureInfo.InvariantCulture));
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, money, true);
    }

    /// <summary>Adds one to the player's stock of a consumable.</summary>
    protected static void AddToStock(GameItem item)
    {
        var count = ShopManager.Instance.GetBIValue(item.ID, item.ShopVariables.gemPrice) + 1;
        ShopManager.Instance.SetBIValue(item.ID, count, item.ShopVariables.gemPrice);
        PlayerEquipmentItemDisplay.CallEvent(item, count);
    }

    protected override void OnFrame() =>
        RotateCenter.Transform.LocalRotation *= Quaternion.AngleAxis(DegreesPerFrame, Vector3.Up);

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is not null || other.GetInParent<VehicleStatus>() is { Faction: Faction.Player })
            TakePickUp();
    }

    void LeaveDormantSector()
    {
        if (!SectorManager.Instance.IsInActiveSector(Transform.Position))
            PoolManager.Instance.ReturnToPool(this);
    }
}
