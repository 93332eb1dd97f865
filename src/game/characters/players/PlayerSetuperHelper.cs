namespace Game.Characters.Players;

/// <summary>Lists the parts and options of a playable character, on the root of its template.</summary>
public sealed class PlayerSetuperHelper : Component
{
    public Player PlayerScript = null!;
    public WeaponController WeaponController = null!;
    public AnimationController AnimationController = null!;
    public PlayerInitializer Initializer = null!;
    public Modes.Type CameraModeType = Modes.Type.ThirdPerson;
    public string CollisionConfigName = "Default";
    public bool Rope;
    public bool SuperFly;

    /// <summary>The vehicle panels that show a transformation button for this character.</summary>
    public ControlsType[] TransformationControlsPanels = [];
}
