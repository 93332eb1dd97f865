/*
 * Stands for whoever sits at the wheel as a target of its own. Init has to run before any hit,
 * since it tells a player from a dummy and takes over that person's health, defence and faction. A
 * player's hits go on to the player's own OnHit, while a dummy's are settled by the base class.
 */
namespace Game.Npc.Status;

/// <summary>The body in a vehicle's driving seat, which can be shot through the window.</summary>
public sealed class DriverStatus : HitEntity
{
    DummyDriver? dummyDriver;
    Player? playerScript;

    public bool IsPlayer => playerScript is not null;
    public bool InArmoredVehicle { get; private set; }

    public void Init(SceneObject driver, bool vulnerable)
    {
        InArmoredVehicle = !vulnerable;
        dummyDriver = driver.Get<DummyDriver>();
        playerScript = driver.Get<Player>();
        if (playerScript is not null)
        {
            (Health, Defence, Faction) = (playerScript.Health, playerScript.Defence, playerScript.Faction);
        }
        else if (dummyDriver?.DriverNPC.Get<BaseStatusNPC>() is { } person)
        {
            // A dummy gets stats built anew from the person's maximum and defence; a player's are
            // taken as they are.
            Health = new CharacterStat { Max = person.Health.Max };
            Defence = new Defence();
            Defence.Set(person.Defence);
            Faction = person.Faction;
        }

        Initialization(!IsPlayer, true);
    }

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos,
        Vector3 hitVector, float defenceReduction)
    {
        // Armour stops all but Instant damage, except for a transformer player. A dummy has no
        // playerScript, so the pattern never exempts one.
        if (Dead || (InArmoredVehicle && damageType != DamageType.Instant && playerScript is not { IsTransformer: true }))
            return;

        if (owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);

        if (playerScript is not null)
            playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnDie()
    {
        // A repeated report must not hand the body to the pool twice.
        if (Dead)
            return;

        base.OnDie();
        if (IsPlayer)
            PlayerInteractionsManager.Instance.DieInCar();
        else
            dummyDriver?.DriverDie();
        PoolManager.Instance.ReturnToPool(this);
    }
}
