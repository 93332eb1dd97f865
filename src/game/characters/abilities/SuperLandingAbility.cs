namespace Game.Characters.Abilities;

/// <summary>The switch that turns hard landings into harmless ones with a shock wave.</summary>
public static class SuperLandingAbility
{
    static SuperLandingAbility() => Stage.SceneUnloaded += _ => IsEnabled &= PlayerManager.Instance.Exists();

    /// <summary>Lasts as long as the player's scene. The item that grants it switches it on again in the next.</summary>
    public static bool IsEnabled { get; private set; }

    public static void SetEnabled(bool value, AnimationController animationController)
    {
        IsEnabled = value;
        RunAbility(value, animationController);
    }

    public static void RunAbility(bool value, AnimationController animationController) =>
        animationController.SetAnimation(PlayerParams.UseSuperheroLandings, value);
}
