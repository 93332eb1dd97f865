/*
 * Points the shared camera, map and widgets at a new player character. TakeOver in PlayerManager
 * calls SetUpManagers and then SetUpUI, before the character is initialized. When the default
 * character itself returns, both arguments of SetUpUI are the same object, so the handover changes
 * nothing and only the buttons are set again.
 */
namespace Game.Characters.Players;

/// <summary>Connects a character that has just become the player to the camera, the map and the interface.</summary>
public static class PlayerSetuper
{
    const string OnFootControls = "OnGroundControls";

    /// <summary>
    /// Walked in full whatever the character supports, so that a Transformation button left on by
    /// the last one is hidden again.
    /// </summary>
    static readonly ControlsType[] allControlsPanels =
        [ControlsType.Moto, ControlsType.Car, ControlsType.Copter, ControlsType.Mech, ControlsType.Tank];

    public static void SetUpManagers(PlayerSetuperHelper setup)
    {
        CameraManager.Instance.SetCameraTarget(setup.Transform);
        MiniMap.Instance?.Target = setup.Object;
    }

    /// <summary>Hands the default character's widgets on, and shows the buttons that this character can use.</summary>
    public static void SetUpUI(PlayerSetuperHelper setup, PlayerSetuperHelper original)
    {
        setup.WeaponController.AmmoText = original.WeaponController.AmmoText;
        setup.WeaponController.WeaponImage = original.WeaponController.WeaponImage;
        setup.PlayerScript.Health.StatDisplay = original.PlayerScript.Health.StatDisplay;
        setup.PlayerScript.stats.stamina.StatDisplay = original.PlayerScript.stats.stamina.StatDisplay;
        setup.GetInChildren<SuperKick>(includeInactive: true)?.SuperKickButton =
            original.GetInChildren<SuperKick>(includeInactive: true)?.SuperKickButton;

        var moves = setup.AnimationController;
        moves.SprintButton = original.AnimationController.SprintButton;
        moves.ShootRopeButtons = original.AnimationController.ShootRopeButtons;
        moves.FlyInputs = original.AnimationController.FlyInputs;
        // A button needs both the ability on the character and its switch in the animation
        // controller. The arrays now belong to both characters, so this also hides what the last
        // one had shown.
        foreach (var button in moves.ShootRopeButtons)
            button.Active = setup.Rope && moves.useRope;
        foreach (var button in moves.FlyInputs)
            button.Active = setup.SuperFly && moves.UseSuperFly;

        ShowTransformationButtons(setup.TransformationControlsPanels);
    }

    static void ShowTransformationButtons(ControlsType[] panels)
    {
        // For panels holding only Car, the on-foot controls show Transformation and hide
        // GetInButton, the Car panel alone of the five shows Transformation, and GetOutButton is
        // hidden on all five.
        bool transforms = panels.Length > 0;
        var onFoot = ControlsPanelManager.Instance.GetControlPanel(ControlsType.Character).Find(OnFootControls);
        Show(onFoot, "Transformation", transforms);
        Show(onFoot, "GetInButton", !transforms);

        foreach (var type in allControlsPanels)
        {
            var panel = ControlsPanelManager.Instance.GetControlPanel(type);
            Show(panel, "Transformation", panels.Contains(type));
            Show(panel, "GetOutButton", !transforms);
        }
    }

    /// <summary>
    /// A missing panel or button is skipped silently, so a misspelt name shows only as a button
    /// that does not change.
    /// </summary>
    static void Show(Transform? panel, string button, bool shown) => panel?.FindDeep(button)?.Object.Active = shown;
}
