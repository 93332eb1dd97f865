namespace Playtests.Soak.Watches;

/// <summary>Who counts as the hero when he is hit: himself, his body while he lies, and the vehicle that he drives.</summary>
static class Hero
{
    public static Player Himself => PlayerManager.Instance.Player;

    public static bool IsHisBody(HitEntity entity) =>
        entity == Himself || entity is RagdollStatus { wakeUper.OriginHitEntity: Player hero } && hero == Himself;

    /// <summary>
    /// Whether a hit on the entity costs him health: his body, or a form of his that keeps his own stat, such as the car
    /// that a robot folds into.
    /// </summary>
    public static bool HoldsHisHealth(HitEntity entity) =>
        IsHisBody(entity) || ReferenceEquals(entity.Health, Himself.Health) && IsHim(entity);

    public static bool IsHim(HitEntity entity) =>
        IsHisBody(entity) || PlayerInteractionsManager.Instance is { inVehicle: true, LastDrivableVehicle: { } vehicle }
            && entity == vehicle.GetVehicleStatus();

    public static bool IsDealtBy(HitEntity? owner) => owner is not null && (owner.Faction == Faction.Player || IsHim(owner));

    /// <summary>The person or vehicle that a hit entity is part of.</summary>
    public static SceneObject WholeOf(HitEntity entity) =>
        entity.GetInParent<BaseNPC>()?.Object ?? entity.GetInParent<DrivableVehicle>()?.Object ?? entity.Transform.Root.Object;
}
