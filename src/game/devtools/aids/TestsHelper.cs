/*
 * Two inspector buttons act on one victim, either the entity set here or the current player, and
 * throw when there is neither.
 */
namespace Game.Devtools.Aids;

/// <summary>Hurts or knocks down an entity at the press of a button.</summary>
public sealed class TestsHelper : Component
{
    /// <summary>The current player when left empty.</summary>
    public HitEntity? CurrentHitEntity;

    public float dmg = 100;
    public bool CanWakeUp = true;

    [InspectorButton(nameof(SetDamage))] public bool damage;
    [InspectorButton(nameof(ChangeOnRagdoll))] public bool ragdoll;

    /// <summary>
    /// Looked up at each press, so with no entity set the buttons follow a change of player.
    /// </summary>
    HitEntity? Victim => CurrentHitEntity.OrNull() ?? PlayerManager.Instance?.Player;

    public void SetDamage()
    {
        var victim = Victim ?? throw new InvalidOperationException("Don't have hit entity for set damage");
        // This hit has no owner, place or direction, so an OnHit override must cope with a null
        // owner.
        victim.OnHit(DamageType.Instant, null, dmg, Vector3.Zero, Vector3.Zero, 0);
    }

    public void ChangeOnRagdoll()
    {
        var victim = Victim ?? throw new InvalidOperationException("Don't have hit entity for change on ragdoll");
        var human = victim as Human ?? throw new InvalidOperationException("Can't change on ragdoll");
        human.ReplaceOnRagdoll(CanWakeUp);
    }
}
