namespace Game.Characters.Posing;

/// <summary>On a long gun: where the wrist of the player's left hand goes while he aims it.</summary>
public sealed class SupportHandTarget : Component
{
    ShootinIKHandler? holder;

    protected override void OnEnable()
    {
        holder = GetInParent<ShootinIKHandler>();
        holder?.leftIKHandTarget.Position = Transform.Position;
        holder?.DoIKAnimation = true;
    }

    protected override void OnDisable() => holder?.DoIKAnimation = false;
}
