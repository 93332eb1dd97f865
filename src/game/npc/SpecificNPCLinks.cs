namespace Game.Npc;

/// <summary>What the controllers need to know of one kind of person: bones, weapons and temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject Hips = null!;
    public SceneObject Head = null!;
    public SceneObject LeftHand = null!;
    public SceneObject RightHand = null!;
    public Collider[] ModelColliders = [];
    public Template<WeaponForSmartHumanoidNPC> UsingWeapons = null!;
    public ActionType SmartActionType;

    /// <summary>Seconds of sprint at the start of a flight.</summary>
    public float SmartSprintTime;
}
