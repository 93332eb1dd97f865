namespace Game.Weapons.Aiming;

/// <summary>Where a shot ended. One object serves every cast, so read it before the next.</summary>
public sealed class CastResult
{
    public SceneObject? TargetObject;
    public Vector3 HitPosition;
    public TargetType TargetType;
    public HitEntity? HitEntity;
    public Vector3 HitVector;
    public float RayLength;
}
