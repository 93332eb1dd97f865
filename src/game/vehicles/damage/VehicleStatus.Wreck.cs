namespace Game.Vehicles.Damage;

public sealed partial class VehicleStatus
{
    /// <summary>The force, and the most torque, with which the wreck is thrown.</summary>
    const float DeadVelocity = 250000;

    const float CorpseVelocityPower = 10;

    /// <summary>The wreck. Without it and an explosion, a dead vehicle just stays where it is.</summary>
    public Template? DestroyReplace;

    public Vector3 DestroyOffset;
    public Template<Explosion>? Explosion;

    /// <summary>Seconds that the wreck lasts.</summary>
    public float ReplacementDestroyTime = 5;

    protected override void OnDie()
    {
        if (Dead)
            return;

        // A fire's own hits have no dealer: a vehicle that burns out dies by the hand of whoever set it alight.
        if (LastHitOwner is null && burned)
            LastHitOwner = ignitedBy;

        KillDriver();
        base.OnDie();
        if (DestroyReplace == null || Explosion == null)
            return;

        var wreck = ThrowWreck(DestroyReplace);
        PoolManager.Instance.GetFromPool(Explosion, Root.Transform.Position, Quaternion.Identity)
            .Init(LastHitOwner, [wreck, Object]);
        DeInitOnExplosion();
    }

    void KillDriver()
    {
        if (GetVehicleDriver() is not { } driver)
            return;

        driver.LastHitOwner = LastHitOwner;
        if (LastHitOwner is Player)
            FactionsManager.Instance.CommitedACrime();
        driver.Die(LastHitOwner, DamageType.Explosion);
    }

    SceneObject ThrowWreck(Template template)
    {
        var wreck = PoolManager.Instance.GetFromPool(template, Root.Transform.Position + DestroyOffset, Root.Transform.Rotation);
        if (wreck.Get<Body>() is { } body)
        {
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * DeadVelocity);
        }

        if (wreck.Get<DestroyedCar>() is { } car)
        {
            car.Init();
            car.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        }
        return wreck;
    }

    void DeInitOnExplosion()
    {
        var inside = Root.GetInChildren<Player>(includeInactive: true);
        if (inside != null)
            PlayerInteractionsManager.Instance.ResetCharacterHipsPlace();

        rootDrivableVehicle.GetOut();
        rootDrivableVehicle.DeInit();
        ClearSmoke();
        if (inside != null)
            ThrowOut(inside);
        PoolManager.Instance.ReturnToPool(Root);
    }

    void ThrowOut(Player player)
    {
        var left = -Root.Transform.Right;
        player.Transform.SetParent(null);
        player.Transform.Position += left;

        // A vehicle that nobody else has hurt was wrecked by its own crashes, the last of them after he let go of the wheel.
        player.Die(LastHitOwner ?? player, DamageType.Explosion);
        if (!player.IsTransformer && player.GetRagdollHips() is { } hips)
        {
            foreach (var limb in hips.Object.GetAllInChildren<Body>())
                limb.AddForce(left * CorpseVelocityPower);
        }

        PlayerInteractionsManager.Instance.ResetGetInOutButtons();
    }
}
