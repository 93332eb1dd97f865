namespace Game.Weapons.Carrying;

/// <summary>An attack that was asked for and waits for the animation to reach its shot.</summary>
public sealed class AttackTargetParameters
{
    public AttackMethod AttackMethod = AttackMethod.None;
    public HitEntity? Victim;
    public Vector3 Direction;
}
