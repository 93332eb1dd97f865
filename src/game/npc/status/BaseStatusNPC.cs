/*
 * Turns blows, collisions and sudden speed into damage, alarms and falls for one pooled person.
 * Contacts that are hard enough pass through OnHit like any other blow, while a slow periodic
 * check watches how far the body has moved. Death drops pickups and then returns the body to the
 * pool, so OnEnable and Init must clear what the last life left behind.
 */
namespace Game.Npc.Status;

/// <summary>A person's health: raises the alarm when hit, feels crashes, and leaves drops on dying.</summary>
public class BaseStatusNPC : HitEntity, IInitable
{
    /// <summary>Metres.</summary>
    const float AlarmShoutRange = 20;

    const float OnBackCollisionRelativeForceCouter = 2;
    const float OnBigDynamicCollisionForceCounter = 3;
    const float OnCollisionKnockingTreshold = 10;

    /// <summary>Metres a second above which nobody keeps their feet.</summary>
    const float MinVelocityToFall = 8;

    /// <summary>Seconds after appearing during which speed does not count.</summary>
    const float CheckSpeedTime = 2;

    const float MinPlayerHealthProcentForHealthPack = 0.25f;

    /// <summary>The value of a pickup-chance stat that makes the drop certain.</summary>
    const float CertainDropStat = 50;

    public BaseNPC BaseNPC = null!;

    SlowUpdateProc slowUpdateProc = null!;
    Vector3 lastPosition;
    float checkSpeedTimer;

    /// <summary>Robots leave energy behind, in a game that has them.</summary>
    public bool CarriesEnergy { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        BaseNPC = Require<BaseNPC>();
        CarriesEnergy = Get<Transformer>() is not null;
        slowUpdateProc = new SlowUpdateProc(CheckSpeed, 1);
    }

    /// <summary>
    /// Starting from the present position keeps the jump from the place of the last life from being
    /// measured as speed.
    /// </summary>
    protected override void OnEnable() => (lastPosition, checkSpeedTimer) = (Transform.Position, CheckSpeedTime);

    public virtual void Init()
    {
        (LastHitOwner, LastHitVector, LastDamage) = (null, Vector3.Zero, 0);
        Initialization(true, true);
    }

    public virtual void DeInit()
    {
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public virtual void OnStatusAlarm(HitEntity disturber) => BaseNPC.OnAlarm(disturber);

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos,
        Vector3 hitVector, float defenceReduction)
    {
        // Raised before the base handles the blow, since a fatal one could leave Dead set and
        // silence the alarm. Blows without an owner raise none.
        if (owner.Exists() && !Dead)
            EntityManager.Instance.OverallAlarm(owner, this, Transform.Position, AlarmShoutRange);
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnContact(in Contact contact)
    {
        // Only speed along the contact normal counts, so a glancing touch is weak. At 3 m/s a
        // BigDynamic object gives 9, below the threshold of 10; if the relative velocity also
        // points along his forward, it gives 18 and knocks him down.
        var force = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (contact.Object.Layer == Layers.BigDynamic)
            force *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Transform.Forward, contact.RelativeVelocity.Normalized) > 0.2f)
            force *= OnBackCollisionRelativeForceCouter;
        if (force < OnCollisionKnockingTreshold)
            return;

        // Null when the object has no VehicleStatus; the hit then has no owner. The force itself
        // is passed on as the damage.
        var driver = contact.Object.Get<VehicleStatus>()?.GetVehicleDriver();
        OnHit(DamageType.Collision, driver, force, contact.Point, contact.Normal, 0);
        OnCollisionSpecific();
    }

    /// <summary>The body was struck or thrown hard enough to fall.</summary>
    protected virtual void OnCollisionSpecific()
    {
    }

    protected override void OnDie()
    {
        // Stops a second call from dropping pickups and returning the body to the pool twice.
        if (Dead)
            return;

        base.OnDie();
        DropPickup();
        PoolManager.Instance.ReturnToPool(this);
    }

    protected virtual void DropPickup()
    {
        var player = PlayerManager.Instance.Player;
        if (!player.Exists())
            return;

        var drops = PickUpManager.Instance;
        var position = Transform.Position;
        var playerIsFit = player.Health.Current > player.Health.Max * MinPlayerHealthProcentForHealthPack;
        // Above a quarter of his health, the player gets energy or nothing in this kind of game.
        // At a quarter or below, the health and armour rolls still run, but no money drops in
        // either kind.
        if (playerIsFit && GameManager.Instance.IsTransformersGame)
        {
            if (CarriesEnergy)
                drops.GenerateEnergyOnPoint(position + Transform.Right);
            return;
        }

        if (Rolls(player, StatsList.HealthPickupChance))
            drops.GenerateHealthPackOnPoint(position + Transform.Forward, PickUpManager.HealthPackType.Large);
        if (Rolls(player, StatsList.BodyArmorPickupChance))
            drops.GenerateBodyArmorOnPoint(position - Transform.Forward);
        if (playerIsFit)
            drops.GenerateMoneyOnPoint(position + Transform.Right);
    }

    /// <summary>
    /// The roll must beat 1 - stat / 50: a stat of 10 needs more than 0.8, and a stat of 50 more
    /// than 0.
    /// </summary>
    static bool Rolls(Player player, StatsList chance) => Rng.Value > 1 - player.stats.GetPlayerStat(chance) / CertainDropStat;

    void CheckSpeed()
    {
        // Average speed since the last check: 9 metres in one second is 9 m/s, above the limit of
        // 8, and he falls. The position is stored even during the grace time, so the first check
        // that counts covers only its own interval.
        var speed = Vector3.Distance(Transform.Position, lastPosition) / slowUpdateProc.DeltaTime;
        lastPosition = Transform.Position;
        if (checkSpeedTimer > 0)
            checkSpeedTimer -= slowUpdateProc.DeltaTime;
        else if (speed > MinVelocityToFall)
            OnCollisionSpecific();
    }
}
