/*
 * Sets one of two rope flags on the default animation controller, chosen by UseInFly, and shows or
 * hides the button either way.
 */
namespace Game.Economy.Abilities;

/// <summary>The rope, or its use while flying.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    protected override void Switch(bool on)
    {
        if (UseInFly)
            Moves.UseRopeWhileFlying = on;
        else
            Moves.useRope = on;
        ShotRopeButton?.Active = on;
    }
}
