/*
 * Switches one of three flight settings on the default player's animation controller; the
 * explosion flag is tested first, so it wins if both flags are set.
 */
namespace Game.Economy.Abilities;

/// <summary>Flight, or one of the two invulnerabilities while flying.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Disable()
    {
        // The power goes off before the resets, so that they run with the setting already cleared.
        base.Disable();
        Moves.Reset();
        Hero.ResetMoveState();
    }

    protected override void Switch(bool on)
    {
        if (ExplosionInvulnerInFly)
        {
            Moves.SetExplosionInvulStatus(on);
        }
        else if (CollisionInvulnerInFly)
        {
            Moves.SetCollisionInvulStatus(on);
        }
        else
        {
            Moves.UseSuperFly = on;
            FlyButton?.Active = on;
        }
    }
}
