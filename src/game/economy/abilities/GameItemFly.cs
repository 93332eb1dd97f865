namespace Game.Economy.Abilities;

/// <summary>Flight, or one of the two invulnerabilities while flying.</summary>
public sealed class GameItemFly : GameItemAbility
{
    public SceneObject? FlyButton;
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    public override void Disable()
    {
        base.Disable();
        Hero.AnimationController.Reset();
        Hero.Player.ResetMoveState();
    }

    protected override void Switch(bool on)
    {
        if (ExplosionInvulnerInFly)
        {
            Hero.AnimationController.SetExplosionInvulStatus(on);
        }
        else if (CollisionInvulnerInFly)
        {
            Hero.AnimationController.SetCollisionInvulStatus(on);
        }
        else
        {
            Hero.AnimationController.UseSuperFly = on;
            FlyButton?.Active = on;
        }
    }
}
