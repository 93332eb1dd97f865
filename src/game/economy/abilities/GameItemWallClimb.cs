namespace Game.Economy.Abilities;

/// <summary>Climbing walls.</summary>
public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Disable()
    {
        base.Disable();
        Hero.AnimationController.Reset();
    }

    protected override void Switch(bool on) => Hero.AnimationController.EnableClimbWalls = on;
}
