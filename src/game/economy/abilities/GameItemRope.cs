namespace Game.Economy.Abilities;

/// <summary>The rope, or its use while flying.</summary>
public sealed class GameItemRope : GameItemAbility
{
    public SceneObject? ShotRopeButton;
    public bool UseInFly;

    protected override void Switch(bool on)
    {
        if (UseInFly)
            Hero.AnimationController.UseRopeWhileFlying = on;
        else
            Hero.AnimationController.useRope = on;
        ShotRopeButton?.Active = on;
    }
}
