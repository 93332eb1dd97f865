/*
 * Multiplies the player's movement speeds by a factor that grows with the stacks. The originals
 * are captured at activation and each scaling starts from them, so stacks do not compound and a
 * factor of 1 restores them.
 */
namespace Game.Weapons.Combos.Rewards;

/// <summary>The player runs, jumps and climbs faster.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    public float SpeedPercentPerStack = 10;

    AnimationController animationController = null!;
    Vector2 originalSpeedMults;
    float originalAirSpeed;
    float originalClimbeSpeed;

    protected override void CaptureOriginal()
    {
        animationController = Player.Get<AnimationController>()!;
        originalSpeedMults = animationController.SpeedMults;
        originalAirSpeed = animationController.airSpeed;
        originalClimbeSpeed = animationController.ClimbingSpeed;
    }

    /// <summary>
    /// At 10 percent, 2 stacks give a factor of 1.2, so a climbing speed of 5 becomes 6.
    /// </summary>
    protected override void AddStackEffect() => Scale(1 + currStacks * SpeedPercentPerStack / 100);

    protected override void ClearStacksEffects() => Scale(1);

    void Scale(float factor)
    {
        animationController.SpeedMults = originalSpeedMults * factor;
        animationController.airSpeed = originalAirSpeed * factor;
        animationController.ClimbingSpeed = originalClimbeSpeed * factor;
    }
}
