/*
 * Sets the climbing flag on the default animation controller, and resets that controller after
 * switching it off.
 */
namespace Game.Economy.Abilities;

/// <summary>Climbing walls.</summary>
public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Disable()
    {
        base.Disable();
        Moves.Reset();
    }

    protected override void Switch(bool on) => Moves.EnableClimbWalls = on;
}
